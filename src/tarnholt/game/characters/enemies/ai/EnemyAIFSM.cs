/*
 * Builds an enemy's states from the tables and turns game events into state changes. Init creates
 * the set, hands it to the base machine, wires an EnemyAIStateChanger to it and asks for the first
 * state. Events such as DetectTarget or Die go to the changer, which is given OnChangeState for a
 * direct change and ChangeStateWithReadiness for one that the current state may hold back. If the
 * set cannot be built there is no changer, and the events do nothing.
 */
using StateSet = System.Collections.Generic.Dictionary<
    Quorvane.Statics.EEnemyAIStateType,
    Quorvane.Util.SimpleFSM.SimpleState<Quorvane.Statics.EEnemyAIStateType>?
>;

namespace Tarnholt;

/// <summary>An enemy's mind: the states that the tables give its kind, and the events that move it between them.</summary>
public sealed class EnemyAIFSM : SimpleStateMachine<EEnemyAIStateType>
{
    private static readonly LogClassPrinter _logPrinter = new(nameof(EnemyAIFSM), "F2564B");

    private StateSet _states = [];
    private EnemyAIStateChanger? _stateChanger;
    private EnemyAIState_Regen? _regenState;
    private Action<EEnemyAIStateType>? _onChangeDoneState;

    public float GenElapsedTime => _regenState?.GenElapsedTime ?? 0;

    public void Init(
        Component coroutineOwner,
        EEnemyType enemyType,
        IEnemyActions actions,
        IEnemyStat stat,
        int pathID,
        Action<EEnemyAIStateType>? onChangeDoneState
    )
    {
        // Stored before anything else, since the first change, requested at the end of this
        // method, already reports through it.
        _onChangeDoneState = onChangeDoneState;
        if (CreateStateSet(enemyType) is not { } stateSet)
        {
            Log.Error("[EnemyAIFSM - Init] stateSet가 null입니다. CreateStateSet을 확인해주세요.");
            return;
        }

        _states = stateSet;
        // The changer must exist before the states are set up, as they receive its methods, but it
        // is wired to this machine only after them.
        var changer = _stateChanger = new EnemyAIStateChanger();
        Init(
            stateSet,
            coroutineOwner,
            new EnemyAIStateInitField(
                actions,
                stat,
                changer.ChangeStateByCurrentState,
                changer.ChangeStateForced,
                pathID
            )
        );
        // From here on the changer can test which states this kind has and whether one may start.
        changer.Init(OnChangeState, ChangeStateWithReadiness, stateSet.ContainsKey, CanStartState);
        changer.ChangeStateByCurrentState();
    }

    public override void Release()
    {
        base.Release();
        _stateChanger?.Release();
    }

    public void DetectTarget() => _stateChanger?.ChangeStateOnTrigger();

    /// <summary>
    /// A blow takes the same path as a detection, so an enemy struck from beyond its detection
    /// range reacts as if it had noticed the player.
    /// </summary>
    public void Damaged() => _stateChanger?.ChangeStateOnTrigger();

    public void LostTarget() => _stateChanger?.ChangeStateOnTargetLost();

    public void Die() => _stateChanger?.ChangeStateOnDie();

    public void ChangeStateBySwarm(EEnemySwarmStateType swarmState) => _stateChanger?.ChangeStateBySwarm(swarmState);

    /// <summary>Waits for the respawn as if <paramref name="regenTime"/> seconds of the wait had passed.</summary>
    public void Regen(float regenTime)
    {
        // Set before the change, so that the wait starts with these seconds already counted.
        _regenState?.SetRegenTime(regenTime);
        _stateChanger?.ChangeStateOnRegen();
    }

    /// <summary>Settles the waits whose routines end with the owner's deactivation.</summary>
    public void OnOwnerDisabled()
    {
        CancelReadiness();
        _regenState?.ApplyPendingRegen();
    }

    private static EnemyAIState? CreateState(EEnemyAIStateType stateType, int id)
    {
        EnemyAIState? state = stateType switch
        {
            EEnemyAIStateType.Idle => new EnemyAIState_Idle(id),
            EEnemyAIStateType.Move => new EnemyAIState_Move(id),
            EEnemyAIStateType.Dead => new EnemyAIState_Dead(id),
            EEnemyAIStateType.Regen => new EnemyAIState_Regen(id),
            EEnemyAIStateType.Return => new EnemyAIState_Return(id),
            EEnemyAIStateType.Chase => new EnemyAIState_Chase(id),
            EEnemyAIStateType.Battle => new EnemyAIState_Battle(id),
            EEnemyAIStateType.Flee => new EnemyAIState_Flee(id),
            _ => null,
        };
        if (state is null)
            Log.Error(
                "[EnemyAIFSM - CreateState] stateType타입 상태가 구현되지 않았습니다. CreateState을 확인해주세요."
            );
        return state;
    }

    private static StateSet? NoStateSet(string reason)
    {
        Log.Error($"[EnemyAIFSM - CreateStateSet] {reason}");
        return null;
    }

    /// <summary>
    /// One bad row rejects the whole set, so no enemy runs with a set that was only partly read.
    /// </summary>
    private StateSet? CreateStateSet(EEnemyType enemyType)
    {
        if (EnemyUnitDataModel.GetData(enemyType) is not { } enemyData)
            return NoStateSet("enemyData가 null입니다. EnemyUnitDataModel을 확인해주세요.");
        if (!AIStateGroupData.TryGetDatas(enemyData.ai_state_group, out var groupDatas))
            return NoStateSet("groupDatas가 null입니다. AIStateGroupData을 확인해주세요.");

        StateSet stateSet = [];
        foreach (var groupData in groupDatas)
        {
            if (groupData is null)
                return NoStateSet("groupData가 null입니다. AIStateGroupData와 시트를 확인해주세요.");
            if (!AIStateData.TryGetData(groupData.state_id, out var data))
                return NoStateSet("data가 null입니다. AIStateData와 시트를 확인해주세요.");
            if (CreateState(data.StateType, data.id) is not { } state)
                return NoStateSet("state가 null입니다. CreateState 메소드를 확인해주세요.");

            // Keeps the state found earlier when this one is of another class. If a type occurs
            // twice, the later one replaces it both here and in the set, so the two stay the same
            // object.
            _regenState = state as EnemyAIState_Regen ?? _regenState;
            stateSet[data.StateType] = state;
        }
        return stateSet;
    }

    private void OnChangeState(EEnemyAIStateType target)
    {
        // A wait that ended later would take the machine out of Regen without a respawn.
        if (target is EEnemyAIStateType.Dead or EEnemyAIStateType.Regen)
            CancelReadiness();
        ChangeState(target);
        _onChangeDoneState?.Invoke(target);
    }

    private void CancelReadiness()
    {
        // Covers the whole set and not only the current state, as a wait may belong to another
        // one.
        foreach (var state in _states.Values)
            (state as EnemyAIState)?.CancelReadiness();
    }

    /// <summary>
    /// The current state, not the target, decides when the change happens; if it is not in the set,
    /// the request is dropped.
    /// </summary>
    private void ChangeStateWithReadiness(EEnemyAIStateType current, EEnemyAIStateType target) =>
        (_states.GetValueOrDefault(current) as EnemyAIState)?.ChangeStateByTrigger(target);

    /// <summary>
    /// Only Flee and Chase have a start condition. Asking for Idle gives false, silently if the
    /// kind has that state and with an error if it has not.
    /// </summary>
    private bool CanStartState(EEnemyAIStateType type)
    {
        switch (type, _states.GetValueOrDefault(type))
        {
            case (EEnemyAIStateType.Flee, EnemyAIState_Flee flee):
                return flee.CanStartFlee;
            case (EEnemyAIStateType.Chase, EnemyAIState_Chase chase):
                return chase.CanStartChase;
            case (_, null):
                _logPrinter.Error(nameof(CanStartState), $"존재하지 않는 상태를 찾으려고 시도했습니다. type : {type}");
                return false;
            // Reached only if the type is in the set but under another class than CreateState
            // gives it.
            case (EEnemyAIStateType.Flee or EEnemyAIStateType.Chase, _):
                _logPrinter.Error(nameof(CanStartState), $"올바르지 않는 상태를 찾으려고 시도했습니다. type : {type}");
                return false;
            default:
                return false;
        }
    }
}
