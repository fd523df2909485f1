namespace Tarnholt;

/// <summary>Comes back at its home when the delay is over.</summary>
public sealed class EnemyStrategy_DelayRegen : EnemyStrategy_Regen
{
    private const float TIMER_HEIGHT = 0.2f;

    protected override Vector3 RegenPos => Actions.OriginPos.Flat();

    protected override Vector3 DefaultTimerPos => Position with { Y = TIMER_HEIGHT };
}
