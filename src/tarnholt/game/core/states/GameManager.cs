namespace Tarnholt.Manager;

/// <summary>Runs the game's state machine, and turns going to the background and quitting into the full save.</summary>
public sealed class GameManager : Component
{
    internal GameManagerField? _field = null;

    private GameManagerFSM? _fsm;

    public GameManagerStateType CurrentStateKey => _fsm?.CurrentStateKey ?? GameManagerStateType.Unknown;

    // A game stuck in Init has not loaded its records, and saving them would overwrite the good ones.
    private bool IsWired => CurrentStateKey is not (GameManagerStateType.Unknown or GameManagerStateType.Init);

    public void Release()
    {
        _fsm?.Release();
        _fsm = null;
    }

    protected override void OnStarted()
    {
        AnalyticsHelper.Init();
        _fsm = new GameManagerFSM();
        _fsm.Init(this, _field);
    }

    protected override void OnFrame() => _fsm?.Update();

    protected override void OnAppPause(bool paused)
    {
        if (paused && IsWired && CurrentStateKey != GameManagerStateType.Opening)
            _fsm?.ChangeState(GameManagerStateType.Pause);
    }

    protected override void OnAppQuit()
    {
        if (_fsm is null)
            Log.Error("[GameManager] - [OnAppQuit] GameManagerFSM이/가 null입니다.");
        else if (IsWired)
            _fsm.ChangeState(GameManagerStateType.Quit);
    }
}
