/*
 * Decides between the cutscene and going straight to play. _Init loads the played flag before
 * _Start reads it. If the cutscene starts, OnPlayDoneOpenning later fades out and enters InGame
 * with the stored result; if it was played before or cannot start, InGame is entered at once with
 * Fail, which skips the wake-up.
 */
namespace Tarnholt.Manager;

/// <summary>Plays the opening cutscene once in the player's life, and tells InGame whether it has just played.</summary>
public sealed class GameManagerState_Opening : GameManagerState
{
    private const string FILE_NAME = "GameManagerState_Opening";
    private const string KEY_IS_PLAYED = "opening_is_played";
    private const string KEY_CUTSCENE_ID = "CUT_OP_ID";

    private bool _isPlayed;
    private CutsceneEventType _cutscenePlayResult = CutsceneEventType.Unknown;

    public override GameManagerStateType StateKey => GameManagerStateType.Opening;

    protected override void _Init(object? initParam)
    {
        base._Init(initParam);
        Load();
    }

    protected override void _Start(GameManagerStateType preStateKey, object? startParam)
    {
        if (_isPlayed)
        {
            ChangeState(GameManagerStateType.InGame, CutsceneEventType.Fail);
            return;
        }
        if (!CheckField())
            return;

        Managers.UIManager.Hide_InGameView();
        var cutsceneId = KEY_CUTSCENE_ID.GetRemoteConfigValue().IntValue();
        // Kept in a field because the callback passes it on only after the cutscene and the fade.
        _cutscenePlayResult = Managers.CutsceneManager.TryPlayCutscene(cutsceneId, OnPlayDoneOpenning);
        Managers.UIManager.EnableJoypad(false);
        // Saved while the cutscene is still running, so quitting halfway does not bring it back on
        // the next launch.
        _isPlayed = true;
        Save();
        if (_cutscenePlayResult == CutsceneEventType.Fail)
            ChangeState(GameManagerStateType.InGame, CutsceneEventType.Fail);
        LogDone(nameof(_Start));
    }

    private void OnPlayDoneOpenning()
    {
        Log.Info("Play Done Opening");
        Managers.UIManager.FadeOut(
            immediate: true,
            () => ChangeState(GameManagerStateType.InGame, _cutscenePlayResult)
        );
    }

    private void Load()
    {
        var tag = Line(nameof(Load), ": ");
        // Without a readable record _isPlayed stays false, and the opening plays.
        if (
            !SaveRecord.TryRead(
                FILE_NAME,
                $"{tag}{FILE_NAME}의 json이 null입니다.",
                tag + "node가 null입니다.",
                out var record
            )
        )
            return;

        _isPlayed = record[KEY_IS_PLAYED].AsBool;
        Log.Info(tag + "로드를 성공했습니다.");
    }

    private void Save()
    {
        if (SaveRecord.Write(FILE_NAME, new JsonObject { [KEY_IS_PLAYED] = _isPlayed }))
            Log.Info(Line(nameof(Save), ": 세이브를 성공했습니다."));
    }
}
