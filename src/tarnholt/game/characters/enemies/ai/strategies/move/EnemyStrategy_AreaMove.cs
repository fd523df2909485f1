/*
 * Each StartMove draws a new point in a disc around OriginPos, with the row's style_value as
 * radius, or 3 without one.
 */
namespace Tarnholt;

/// <summary>Walks to a random spot around its home.</summary>
public sealed class EnemyStrategy_AreaMove : EnemyStrategy_Move
{
    private const float DEFAULT_AREA_RADIUS = 3;

    private float _areaRadius = DEFAULT_AREA_RADIUS;

    public override void StartMove() => WalkTo(Actions.OriginPos + (Rng.InsideUnitCircle * _areaRadius).OnGround());

    protected override void OnInit() => _areaRadius = InitMoveSpeed()?.style_value ?? DEFAULT_AREA_RADIUS;
}
