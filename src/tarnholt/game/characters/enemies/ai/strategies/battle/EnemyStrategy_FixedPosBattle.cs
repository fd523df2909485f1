namespace Tarnholt;

/// <summary>Strikes from its spot whenever the player is in range, and never gives up by itself.</summary>
public sealed class EnemyStrategy_FixedPosBattle : EnemyStrategy_Battle
{
    public override bool TryBattle()
    {
        if (!_targetTf.IsLive())
            return false;

        if (SqrDistanceTo(_targetTf) <= _sqrRange)
            Attack();
        return true;
    }
}
