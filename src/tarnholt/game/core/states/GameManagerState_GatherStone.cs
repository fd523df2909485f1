/*
 * Runs one coroutine that moves the camera to the stone, shows it, returns to the player and
 * changes to InGame. If the state ends earlier, _Finish stops the coroutine and carries out the
 * steps that matter at once. The routine reference tells the two endings apart, and _isStoneShown
 * keeps the stone from being played twice.
 */
namespace Tarnholt.Manager;

/// <summary>Takes the camera to the ancient stone to see a newly earned evolution stone appear.</summary>
public sealed class GameManagerState_GatherStone : GameManagerState
{
    private const float FIRST_WAIT_TIME = 2;
    private const float WAIT_UNLOCK_TIME = 3.5f;
    private const float BACK_WAIT_TIME = 1;
    private const int CLOSE_UP_LEVEL = 1;

    /// <summary>
    /// Not null while the sequence is unfinished; _Finish relies on this to know that it was cut
    /// short.
    /// </summary>
    private Routine? _coPlaySuccessMainQuest;
    private bool _isStoneShown;

    public override GameManagerStateType StateKey => GameManagerStateType.GatherStone;

    protected override void _Start(GameManagerStateType preStateKey, object? startParam)
    {
        if (!CheckField())
            return;

        Managers.IsInSequence = true;
        CharacterBase.SetCanDamaged(false);
        _coPlaySuccessMainQuest = StartCoroutine(Co_PlaySuccessMainQuest());
        LogDone(nameof(_Start));
    }

    protected override void _Finish(GameManagerStateType nextStateKey)
    {
        // Cut short by a pause or by the next stone: the stone must still appear, and the camera come back.
        if (_coPlaySuccessMainQuest is not null)
        {
            ReleaseCoroutine(ref _coPlaySuccessMainQuest);
            ShowStone();
            ReturnToPlayer();
        }
        // The field may be absent here, because _Start gives up without one but the state can
        // still be finished.
        Field?.IsInSequence = false;
        LogDone(nameof(_Finish));
    }

    private IEnumerator Co_PlaySuccessMainQuest()
    {
        var field = Managers;
        // The state object is reused for each stone, so the mark of the last one must be cleared.
        _isStoneShown = false;
        var camPoint = field.ZoneManager.GetMainQuestCamTf();
        field.CamTracker.ChangeImmdiately(false);
        // Without a live camera point there is nothing to travel to, so the stone is shown and the
        // game resumes without waiting. The full tour waits 2 + 3.5 + 1 = 6.5 seconds.
        if (camPoint.IsLive())
        {
            field.CamTracker.ChangeTarget(camPoint);
            field.CamTracker.SetRadiusByLevel(CLOSE_UP_LEVEL);
            field.ZoneManager.EnableStoneZone();
            yield return CoroutineUtil.WaitForSeconds(FIRST_WAIT_TIME);

            field.CamTracker.ChangeImmdiately(false);
            ShowStone();
            yield return CoroutineUtil.WaitForSeconds(WAIT_UNLOCK_TIME);

            ReturnToPlayer();
            field.UIManager.EnableJoypad(true);
            yield return CoroutineUtil.WaitForSeconds(BACK_WAIT_TIME);
        }
        else
        {
            ShowStone();
        }

        // Cleared before the state changes, or _Finish would treat the completed sequence as
        // interrupted and return the camera again.
        _coPlaySuccessMainQuest = null;
        ChangeState(GameManagerStateType.InGame);
    }

    private void ShowStone()
    {
        // An interruption during the second wait comes after the stone was shown, and _Finish
        // calls this again.
        if (_isStoneShown)
            return;

        _isStoneShown = true;
        Managers.ZoneManager.PlayGatherStone(QuestManager.GetReceivedStoneIdxSet());
    }

    private void ReturnToPlayer()
    {
        // Undoes the close-up radius, using the player's level at this moment.
        Managers.CamTracker.SetRadiusByLevel(UserData.Level);
        Managers.CamTracker.ChangeTarget(Managers.Player.Transform);
    }
}
