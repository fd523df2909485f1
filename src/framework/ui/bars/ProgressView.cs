namespace Tarnholt.Common.UI;

/// <summary>A bar with a background and perhaps a label; the bar is drawn in the next frame.</summary>
public sealed class ProgressView : BehaviourBase
{
    internal RectTransform RTF_Self = null!;
    internal Image IMG_Bg = null!;
    internal Label? TMP_Text = null;
    internal ProgressBarBase _progressBar = null!;

    public RectTransform rectTransform => RTF_Self;

    public float Progress
    {
        set => _progressBar.Progress = value;
    }

    public Sprite? BarSprite
    {
        set => _progressBar.Sprite = value;
    }

    public Color BarColor
    {
        set => _progressBar.Color = value;
    }

    public Sprite? BGSprite
    {
        set => IMG_Bg.Sprite = value;
    }

    public string? Text
    {
        set => TMP_Text?.Text = value;
    }
}
