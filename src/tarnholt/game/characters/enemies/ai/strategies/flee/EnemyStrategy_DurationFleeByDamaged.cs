namespace Tarnholt;

/// <summary>Pays the player no heed until it is hurt, and then runs.</summary>
public sealed class EnemyStrategy_DurationFleeByDamaged : EnemyStrategy_DurationFleeByTarget
{
    public override bool CanStartFlee => Stat.IsDamaged;
}
