namespace Quorvane.Statics;

/// <summary>An ally's attack damage at one level.</summary>
public sealed class AllyAttackDamageData : LevelCurveData<AllyAttackDamageData>
{
    public float attack_damage;
}
