/*
 * Loads a cutscene's data and template, places a copy and runs its timeline; IsPlaying is true
 * from then until the copy is destroyed. Refusals before that point log a reason and change
 * neither the flag nor the stored callback. OnPlayDoneFocusedCutscene is the way out after a
 * success, and a timeline that can't start is cleaned up on the spot.
 */
namespace Tarnholt.Manager;

/// <summary>Plays one cutscene at a time, far away from the world, and destroys it when it ends.</summary>
public sealed class CutsceneManager
{
    private const string TAG = "[CutsceneManager] - [TryPlayCutscene] ";

    private static readonly Vector3 _cutscenePlayPos = new(10000, 0, 10000);

    private Cutscene? _focusedCutscene;
    private Action? _onPlayDoneCutscene;

    public static bool IsPlaying { get; private set; }

    /// <summary>Calls back at the cutscene's end, and never when the answer is Fail.</summary>
    public CutsceneEventType TryPlayCutscene(int id, Action? doneCallback)
    {
        Log.Info($"play cutscene {id}");
        if (_focusedCutscene.IsLive())
            return Refuse(LogType.Info, "재생 중인 컷신이 이미 존재합니다.");
        if (CutsceneData.GetData(id) is not { } data)
            return Refuse(LogType.Error, "컷신 데이터가 존재하지 않습니다.");
        if (Resources.Load<Cutscene>(data.cutscene_path) is not { } template)
            return Refuse(LogType.Error, data.cutscene_path + "에 컷신이 존재하지 않습니다.");

        _focusedCutscene = Template.Instantiate(template, _cutscenePlayPos, template.Transform.LocalRotation);
        if (!_focusedCutscene.IsLive())
            return Refuse(LogType.Info, "컷신 오브젝트이 null입니다. 생성에 실패했습니다.");

        _onPlayDoneCutscene = doneCallback;
        IsPlaying = true;
        if (_focusedCutscene.PlayTimeline(OnPlayDoneFocusedCutscene))
            return CutsceneEventType.Success;

        // PlayTimeline has refused, so its callback won't come; a copy left here would make later
        // calls believe that a cutscene is still playing.
        DestroyFocusedCutscene();
        return CutsceneEventType.Fail;
    }

    private static CutsceneEventType Refuse(LogType level, string reason)
    {
        Log.Write(level, TAG + reason);
        return CutsceneEventType.Fail;
    }

    private void OnPlayDoneFocusedCutscene()
    {
        Log.Info("Play Done Cutscene");
        // Cleared before the callback runs, so that the callback may itself start the next
        // cutscene without being refused.
        DestroyFocusedCutscene();
        _onPlayDoneCutscene?.Invoke();
    }

    private void DestroyFocusedCutscene()
    {
        ObjectUtil.SafeDestroy(_focusedCutscene);
        _focusedCutscene = null;
        IsPlaying = false;
    }
}
