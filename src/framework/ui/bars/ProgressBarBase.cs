/*
 * Separates changing a bar from drawing it. The setters store a value and call Refresh, which
 * marks the bar stale and schedules Draw; Draw then lets the subclass render in OnRefresh. On an
 * inactive object only the mark is set, and OnEnabled picks it up.
 */
namespace Tarnholt.Common.UI;

/// <summary>A bar that draws a change in the next frame.</summary>
public abstract class ProgressBarBase : BehaviourBase
{
    internal RectTransform RTF_Self = null!;
    internal RectTransform RTF_Image = null!;
    internal Image IMG_Image = null!;
    internal bool _isReverseProgress = false;
    internal float _progress;
    private bool _isStale;

    public float Progress
    {
        get => _progress;
        set
        {
            _progress = Fraction.Of(value);
            Refresh();
        }
    }

    public Sprite? Sprite
    {
        get => IMG_Image.Sprite;
        set
        {
            IMG_Image.Sprite = value;
            Refresh();
        }
    }

    public Color Color
    {
        get => IMG_Image.Color;
        set
        {
            IMG_Image.Color = value;
            Refresh();
        }
    }

    public void Refresh()
    {
        _isStale = true;
        if (Object.IsActive)
            this.Invoke(Draw);
    }

    /// <summary>
    /// A progress of 0.3 gives 0.3, or 0.7 when reversed.
    /// </summary>
    public float CalculateFillAmount() => _isReverseProgress ? 1f - _progress : _progress;

    protected abstract void OnRefresh();

    // A hidden bar runs no routines, so it catches up when it is shown.
    protected override void OnEnabled()
    {
        if (_isStale)
            Refresh();
    }

    private void Draw()
    {
        // Cleared before drawing, so a Refresh made inside OnRefresh keeps its mark.
        _isStale = false;
        OnRefresh();
    }
}
