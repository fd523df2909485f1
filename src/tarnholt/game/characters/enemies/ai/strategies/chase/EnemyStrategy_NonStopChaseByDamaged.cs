namespace Tarnholt;

/// <summary>Leaves the player in peace until it is hurt, and then gives chase.</summary>
public sealed class EnemyStrategy_NonStopChaseByDamaged : EnemyStrategy_NonStopChaseByTarget
{
    public override bool CanStartChase => Stat.IsDamaged;
}
