/*
 * Moves the ally to its formation slot and halts it there. UpdateDestination accepts a slot only
 * outside fights and skills, and remembers it in _formation. OnUpdate runs CheckFormationDistance,
 * which drops a fight that strays too far from the player and sends the unit back to that slot.
 */
namespace Tarnholt;

public partial class AllyUnit
{
    private const float MAX_DISTANCE_FROM_TARGET = 15;

    public bool IsArrived => _agent is { Enabled: true, HasArrived: true };

    public void UpdateDestination(Transform? slot, bool immediate)
    {
        if (_target.IsLive() || _isAttacking || _isUsingSkill || _agent is not { Enabled: true } || !slot.IsLive())
            return;

        _agent.IsStopped = false;
        _formation = slot;
        if (immediate)
            _agent.Warp(slot.Position);
        else
        {
            _agent.SetDestination(slot.Position);
            _model?.AnimAttackStop();
            // Set after AnimAttackStop, which itself leaves MoveSpeed at 0.01.
            _model?.SetFloat(EAnimType.MoveSpeed, 1);
        }
        OnMove();
    }

    public void StopUpdateTarget()
    {
        // The target goes first, since UpdateDestination refuses while one is live.
        DropTarget();
        UpdateDestination(_formation, immediate: false);
        OnStop();
    }

    public void ResetFormation()
    {
        LeaveFight();
        if (_formation.IsLive())
            _agent?.Warp(_formation.Position);
    }

    private void StopDestination()
    {
        if (_agent is not { Enabled: true, IsStopped: false })
            return;

        _agent.IsStopped = true;
        _model?.SetFloat(EAnimType.MoveSpeed, 0);
        OnStop();
    }

    private void CheckFormationDistance()
    {
        const float SqrLeash = MAX_DISTANCE_FROM_TARGET * MAX_DISTANCE_FROM_TARGET;
        if (_isAttacking && !_isUsingSkill && _player.IsLive() && SqrDistanceTo(_player) >= SqrLeash)
            StopUpdateTarget();
    }
}
