/*
 * Puts a progress bar, its background image and an optional label behind one component. The
 * properties pass straight through to the widget that holds the value, so no copy is kept here
 * that could go stale.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnholt.Common.Legacy;

/// <summary>A bar with a background and perhaps a label, drawn at once.</summary>
public sealed class ProgressView : BehaviourBase
{
    internal RectTransform _rtfSelf = null!;
    internal Image _imgBg = null!;
    internal Label? _tmpText = null;
    internal ProgressBarBase _progressBar = null!;

    public RectTransform rectTransform => _rtfSelf;

    public float Progress
    {
        get => _progressBar.Percent;
        set => _progressBar.SetProgress(value);
    }

    /// <summary>
    /// Null may be assigned, yet a read gives an empty string in its place. Without a label a write
    /// is dropped.
    /// </summary>
    [AllowNull]
    public string Text
    {
        get => _tmpText?.Text ?? "";
        set => _tmpText?.Text = value;
    }

    public Sprite? BG
    {
        get => _imgBg.Sprite;
        set => _imgBg.Sprite = value;
    }

    public Sprite? Bar
    {
        get => _progressBar.Bar;
        set => _progressBar.Bar = value;
    }

    public Color BarColor
    {
        get => _progressBar.BarColor;
        set => _progressBar.BarColor = value;
    }

    public void SetTextActive(bool active) => _tmpText?.Object.SetActive(active);
}
