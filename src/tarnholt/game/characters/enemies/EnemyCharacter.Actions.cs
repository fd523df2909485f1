/*
 * Carries out the movement, model and animation orders of the enemy's state machine, which sees
 * this class as IEnemyActions. Orders to move or stop first pass through ReadyAgent, which enables
 * the agent and puts it on walkable ground, or logs an error and drops the order. Showing or
 * hiding the model can be delayed by a routine; _coActiveModel and _isActiveByDelay remember the
 * pending switch, so that OnDisabled can settle it through ApplyPendingModelSwitch when the
 * routine is lost.
 */
namespace Tarnholt;

public sealed partial class EnemyCharacter
{
    private const float WARP_SAMPLE_DISTANCE = 5;

    private float _destDist;
    private bool _isActiveByDelay;
    private Routine? _coActiveModel;

    /// <summary>
    /// Reading this can move the agent: one that is enabled but off the walkable ground is first
    /// warped to the body's position. A missing or disabled agent counts as not arrived.
    /// </summary>
    public bool IsArrived => _agent is { Enabled: true } agent && TryStandOnMap(agent) && agent.HasArrived;

    public bool IsInSwarm => _isInSwarm;

    public float GenElapsedTime => _fsm?.GenElapsedTime ?? 0;

    /// <summary>
    /// With 20 units at the start and 5 left, this gives 1 - 5 / 20 = 0.75. Before the first trip
    /// _destDist is 0, and the check avoids dividing by it.
    /// </summary>
    public float RemainingDistPercentage =>
        _agent is null || _destDist <= 0 ? 0 : 1 - _agent.RemainingDistance / _destDist;

    /// <summary>Its home: where it stood when the game began.</summary>
    public Vector3 OriginPos { get; private set; }

    public Transform? TargetTf => Target?.Transform;

    public Transform OwnerTf => Transform;

    public Transform? GenTimerTf => _genTimerTf;

    public Transform? Formation { get; private set; }

    public void MoveDestination(EEnemyAIStateType type, Vector3 destination, float moveSpeed)
    {
        if (ReadyAgent(nameof(MoveDestination), type) is not { } agent)
            return;

        // Undoes the stop that StopMovement leaves on the agent, which would otherwise stay where
        // it is.
        agent.IsStopped = false;
        if (!Navigation.TrySample(destination, out var nearest))
        {
            LogOffMap(nameof(MoveDestination));
            return;
        }

        agent.Speed = moveSpeed;
        agent.SetDestination(nearest);
        _destDist = Vector3.Distance(Transform.Position, destination);
    }

    public void StopMovement(EEnemyAIStateType type)
    {
        // An agent that is missing, off the map or already stopped ends here.
        if (ReadyAgent(nameof(StopMovement), type) is not { IsStopped: false } agent)
            return;

        agent.Speed = 0;
        agent.IsStopped = true;
    }

    /// <summary>
    /// An inactive object cannot run routines, so there the switch is applied at once and the delay
    /// is ignored.
    /// </summary>
    public void SetActiveModel(EEnemyAIStateType type, bool isActive, float delay)
    {
        if (_enemyModel is null)
            _logger.Error(
                nameof(SetActiveModel),
                $"이름 : {Object.Name}, 상태 : {type}, _enemyModel이 null입니다. Enemy 초기화를 확인해주세요."
            );
        else if (_agent is null)
            LogNoAgent(nameof(SetActiveModel), type);
        else if (!Object.IsActive)
            ApplyActiveModel(isActive);
        else
        {
            // Kept beside the routine, whose own argument cannot be read back if it is cut short.
            _isActiveByDelay = isActive;
            _coActiveModel = StartRoutine(Co_ActiveModel(isActive, delay));
        }
    }

    public void PlayAnimation(EEnemyAIStateType type, AnimData? animData)
    {
        if (animData is null)
            _logger.Error(
                nameof(PlayAnimation),
                $"이름 : {Object.Name}, 상태 : {type}, 재생시킬 애니메이션이 없습니다. 메소드 호출부를 확인해주세요."
            );
        else
            _model?.Animate(animData);
    }

    public void Warp(Vector3 pos)
    {
        if (_agent is null)
            _logger.Error(nameof(Warp), $"이름 : {Object.Name}, _agent가 null입니다. Enemy 초기화를 확인해주세요.");
        else if (Navigation.TrySample(pos, out var nearest, WARP_SAMPLE_DISTANCE))
            _agent.Warp(nearest);
        else
            _logger.Error(nameof(Warp), $"이름 : {Object.Name}, 이동할 근처 지점이 없습니다. position : {pos}");
    }

    /// <summary>The agent, enabled and on walkable ground; null, with an error, when that cannot be had.</summary>
    private NavAgent? ReadyAgent(string operation, EEnemyAIStateType type)
    {
        if (_agent is null)
        {
            LogNoAgent(operation, type);
            return null;
        }

        // Enabling comes first, since a disabled agent is not on the map.
        _agent.Enabled = true;
        return TryStandOnMap(_agent, operation) ? _agent : null;
    }

    private bool TryStandOnMap(NavAgent agent, string operation = nameof(IsArrived))
    {
        if (agent.IsOnMap || agent.Warp(Transform.Position))
            return true;

        LogOffMap(operation);
        return false;
    }

    private IEnumerator Co_ActiveModel(bool isActive, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        ApplyActiveModel(isActive);
    }

    private void ApplyPendingModelSwitch()
    {
        if (_coActiveModel is null)
            return;

        this.ReleaseCoroutine(ref _coActiveModel);
        ApplyActiveModel(_isActiveByDelay);
    }

    private void ApplyActiveModel(bool isActive)
    {
        _agent?.Enabled = isActive;
        _enemyModel?.Object.SetActive(isActive);
        // Marks that no switch is pending any more, so a later OnDisabled has nothing to repeat.
        _coActiveModel = null;
        _gunController?.SetOutline(isActive);
    }

    private void LogNoAgent(string operation, EEnemyAIStateType type) =>
        _logger.Error(
            operation,
            $"이름 : {Object.Name}, 상태 : {type}, _agent가 null입니다. Enemy 초기화를 확인해주세요."
        );

    private void LogOffMap(string operation) =>
        _logger.Error(
            operation,
            $"이름 : {Object.Name}, _agent가 NavMesh 위에 있지 않습니다. 오브젝트 배치 및 NavMesh를 확인해주세요."
        );
}
