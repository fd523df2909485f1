/*
 * Joins the members, their formation slots and a state machine. Init pairs them up, resolves the
 * path and starts the machine, which OnFrame then drives. The states act back on the herd through
 * IEnemySwarmActions, setting the members' state or shifting the formation root to a path point.
 */
namespace Tarnholt;

/// <summary>A herd that rests and then walks, each member to its own slot, to the next point of a closed path.</summary>
public sealed class EnemySwarm : Component, IEnemySwarmActions
{
    internal List<EnemyCharacter> _enemies = [];
    internal List<Transform> _formations = [];
    internal Transform _rootFormation = null!;
    internal int _pathID = -1;
    internal float _idleDuration = 0;

    private EnemySwarmFSM? _fsm;
    private bool _isInitialize;
    private Routes.Path? _path;

    public Routes.Path? OwnPath => _path;
    public float IdleDuration => _idleDuration;
    public EEnemySwarmStateType State => _fsm?.CurrentStateKey ?? EEnemySwarmStateType.Unknown;

    /// <summary>True as soon as one living member has arrived.</summary>
    public bool IsArrived => _enemies.Exists(static enemy => !enemy.IsDie && enemy.IsArrived);

    public void Init()
    {
        // Enemies and slots are paired by index, so the counts must match: 5 enemies with 4 slots
        // leave the herd uninitialised.
        if (_isInitialize || _enemies.Count != _formations.Count)
            return;

        foreach (var (enemy, slot) in _enemies.Zip(_formations))
            enemy.SetTarget(slot);
        // Has to come before the machine is set up, because the move state takes its path from
        // OwnPath when it is initialised.
        PathHelper.TryGetPath(_pathID, out _path);
        _fsm = new EnemySwarmFSM();
        _fsm.Init(this, this);
        _isInitialize = true;
    }

    public void Release()
    {
        _fsm?.Release();
        _isInitialize = false;
    }

    public void SetSwarmState(EEnemySwarmStateType state)
    {
        foreach (var enemy in _enemies)
            enemy.SetSwarmState(state);
    }

    public void SetPoint(Transform point) => _rootFormation.Position = point.Position;

    protected override void OnFrame()
    {
        if (_isInitialize)
            _fsm?.Update();
    }
}
