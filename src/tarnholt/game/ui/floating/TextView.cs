/*
 * Takes damage and experience texts from their pools and starts them over a target, while the
 * level warning is a single reused object. Init must supply the canvas before anything is shown.
 */
namespace Tarnholt;

/// <summary>The layer of texts that float over the world: damage, experience and the required-level warning.</summary>
public sealed class TextView : TextView_Base
{
    internal RequireLevelText? _requireLevelText = null;
    internal RectTransform _RTF_Canvas = null!;

    public void Init(RectTransform canvas) => _RTF_Canvas = canvas;

    public void Show_Damage(Transform target, AttackData data) =>
        Take<DamageText>(EUIPoolType.Pool_Damage)?.Show(_RTF_Canvas, RTF_AnchorTarget, target, data);

    public void Show_Exp(Transform target, int exp) =>
        Take<ExpText>(EUIPoolType.Pool_Exp)?.Show(_RTF_Canvas, RTF_AnchorTarget, target, exp);

    public void Show_RequireLevel(Vector3 target, int level)
    {
        // A player who has reached the level gets no warning.
        if (_requireLevelText is null || UserData.Level >= level)
            return;

        // Switched on first, because the previous showing ended by switching the object off.
        _requireLevelText.Object.SetActive(true);
        _requireLevelText.Show(_RTF_Canvas, RTF_AnchorTarget, target, level);
    }

    private T? Take<T>(EUIPoolType type)
        where T : FloatingText
    {
        // Null when the pool yields no text of this type; the callers then show nothing.
        var text = UIPool.Get(type) as T;
        text?.Rect.SetParent(RTF_Root);
        return text;
    }
}
