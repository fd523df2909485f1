/*
 * Fights at close quarters, with the timing of blows left to the base class. Each TryBattle first
 * tests whether the player is lost, then turns, and then either walks closer or tries to strike.
 */
namespace Tarnholt;

/// <summary>Faces the player, follows to stay in range, and gives up when the player is out of sight.</summary>
public sealed class EnemyStrategy_NormalBattle : EnemyStrategy_Battle
{
    private const float ROTATE_SPEED = 15;

    private float _sqrDetectRange;

    public override void EndBattle()
    {
        SetGait(STAND);
        base.EndBattle();
    }

    public override bool TryBattle()
    {
        // With a DetectRange of 10 and a Range of 2, a distance of 12 ends the battle (144 > 100),
        // 5 makes it walk (25 > 4) and 1.5 lets it attack.
        if (!_targetTf.IsLive() || SqrDistanceTo(_targetTf) > _sqrDetectRange)
            return false;

        LookAtTarget();
        if (SqrDistanceTo(_targetTf) > _sqrRange)
            WalkTo(_targetTf.Position);
        else
            Attack();
        return true;
    }

    protected override void OnInit()
    {
        // Sets the attack range and delay that TryBattle and Attack rely on.
        base.OnInit();
        _sqrDetectRange = Square(Stat.DetectRange);
        InitMoveSpeed();
    }

    /// <summary>
    /// Reached only when a blow is due, as Attack returns earlier during the delay.
    /// </summary>
    protected override void TakeStance()
    {
        LookAtTarget();
        Stop();
        SetGait(STAND);
    }

    private void LookAtTarget()
    {
        if (_targetTf is null)
            return;

        var body = Actions.OwnerTf;
        // Covers a share of the remaining turn: at 60 frames a second, 15 / 60 = 0.25 of it each
        // frame.
        body.Rotation = Rot.Lerp(
            body.Rotation,
            Rot.Look(_targetTf.Position - Position),
            Clock.DeltaTime * ROTATE_SPEED
        );
    }
}
