namespace Tarnholt;

/// <summary>Never leaves its spot.</summary>
public sealed class EnemyStrategy_NonMove : EnemyStrategy_Move
{
    public override bool CheckMoveDone() => true;
}
