namespace Tarnholt;

/// <summary>The experience earned, over the enemy that gave it.</summary>
public sealed class ExpText() : FloatingText(EUIPoolType.Pool_Exp)
{
    internal Label TMP_Exp = null!;
    internal float _appearScale = 0.5f;

    public void Show(RectTransform canvas, RectTransform anchorTarget, Transform target, int exp)
    {
        TMP_Exp.Text = $"+{exp.ToStringWithUnit()}Exp";
        Float(canvas, anchorTarget, target, _appearScale, Vector2.Zero);
    }
}
