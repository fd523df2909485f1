/*
 * Stores the fraction and gives access to the image. Subclasses override SetProgress, call this
 * one first to store the value, and then draw from DrawnPercent, while Percent keeps reporting the
 * unreversed value.
 */
namespace Tarnholt.Common.Legacy;

/// <summary>A bar that draws a new fraction at once.</summary>
public class ProgressBarBase : BehaviourBase
{
    internal bool _isReverse = false;
    internal Image _imgBar = null!;
    internal float _percent;

    public float Percent => _percent;

    public Sprite? Bar
    {
        get => _imgBar.Sprite;
        set => _imgBar.Sprite = value;
    }

    public Color BarColor
    {
        get => _imgBar.Color;
        set => _imgBar.Color = value;
    }

    protected float DrawnPercent => _isReverse ? 1f - _percent : _percent;

    public virtual void SetProgress(float percent) => _percent = Fraction.Of(percent);
}
