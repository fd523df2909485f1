namespace Tarnholt;

/// <summary>Comes back at its slot, wherever the herd has got to.</summary>
public sealed class EnemyStrategy_SwarmRegen : EnemyStrategy_Regen
{
    protected override Vector3 RegenPos => Actions.Formation?.Position ?? Actions.OriginPos;

    protected override Vector3 DefaultTimerPos => Position;

    protected override void OnWaitOver() => Actions.OwnerTf.Position = RegenPos;
}
