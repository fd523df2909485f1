namespace Tarnholt;

/// <summary>The number over a character that was hit: red and larger when the hit was critical.</summary>
public sealed class DamageText : FloatingText
{
    private static readonly Color COLOR_NORMAL_ATTACK = Color.White;
    private static readonly Color COLOR_CRITICAL_ATTACK = Color.Red;

    internal Label TMP_Damage = null!;
    internal float _appearScale_normal = 1.5f;
    internal float _appearScale_critical = 2;
    internal float _radiusForRandomPos = 50;

    public DamageText()
        : base(EUIPoolType.Pool_Damage) => _endPosY = 100;

    public void Show(RectTransform canvas, RectTransform anchorTarget, Transform target, AttackData data)
    {
        var isCritical = data.Type == EAttackType.Critical_Attack;
        TMP_Damage.Color = isCritical ? COLOR_CRITICAL_ATTACK : COLOR_NORMAL_ATTACK;
        TMP_Damage.Text = data.Damage.ToStringWithUnit();
        var randomVec = new Vector2(Rng.Value, Rng.Value) * _radiusForRandomPos;
        Float(canvas, anchorTarget, target, isCritical ? _appearScale_critical : _appearScale_normal, randomVec);
    }
}
