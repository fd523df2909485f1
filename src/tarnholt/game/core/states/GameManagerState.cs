namespace Tarnholt.Manager;

/// <summary>The base of the game's states, which all work on the scene's one <see cref="GameManagerField"/>.</summary>
public abstract class GameManagerState : SimpleState<GameManagerStateType>
{
    protected const string FIELD_IS_NULL = "Field이/가 null입니다.";

    public override GameManagerStateType StateKey => GameManagerStateType.Unknown;

    protected GameManagerField? Field { get; private set; }

    /// <summary>The field, for the code that runs only after a start has found it present.</summary>
    protected GameManagerField Managers => Field ?? throw new InvalidOperationException(FIELD_IS_NULL);

    protected override void _Init(object? initParam)
    {
        if (initParam is null)
        {
            Log.Error("[GameManagerState] - [_Init] initParam이/가 null입니다.");
            return;
        }

        Field = initParam as GameManagerField;
        if (Field is null)
            Log.Error("[GameManagerState] - [_Init] " + FIELD_IS_NULL);
    }

    protected override void _Release() => Field = null;

    /// <summary>Whether the state can start; logs the reason when it cannot.</summary>
    protected bool CheckField(string reason = FIELD_IS_NULL)
    {
        if (Field is null)
            Log.Error(Line(nameof(_Start), reason));
        return Field is not null;
    }

    protected void LogDone(string hook) => Log.Info(Line(hook, "완료"));

    protected string Line(string method, string text) => $"[{GetType().Name}] - [{method}] {text}";
}
