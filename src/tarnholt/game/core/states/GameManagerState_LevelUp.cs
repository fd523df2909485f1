/*
 * Plays the level-up sequence as a coroutine and makes sure that its results arrive even if it is
 * cut short. Co_Unlock grows the player, opens the zone through OpenZone and hands the camera back
 * through ReturnToPlayer; _Finish calls the same two methods if the routine is still pending.
 * CatchUp is the way without a sequence, used by InGame, and GrownLevel tells it which level has
 * already been applied.
 */
namespace Tarnholt.Manager;

/// <summary>Takes the camera to the zone that the new level opens, opens it, and comes back.</summary>
public sealed class GameManagerState_LevelUp : GameManagerState
{
    private const float FIRST_WAIT_TIME = 2.5f;
    private const float SECOND_WAIT_TIME = 1.5f;
    private const float WAIT_UNLOCK_TIME = 4;
    private const int MAIN_QUEST_LEVEL = 2;
    private const int SPECIAL_ABILITY_LEVEL = 4;

    private Routine? _coUnlock;
    /// <summary>
    /// Fixed when the sequence starts, so that OpenZone works on the same level when _Finish calls
    /// it.
    /// </summary>
    private int _level;
    private bool _isZoneOpened;

    public override GameManagerStateType StateKey => GameManagerStateType.LevelUp;

    /// <summary>Brings at once all that a sequence would have, for levels gained while none could start.</summary>
    internal static void CatchUp(GameManagerField field)
    {
        // Comes before the level check, so reached zones open even when the player has already
        // grown.
        field.ZoneManager.UnlockReachedZones();
        var level = UserData.Level;
        if (level <= field.GrownLevel)
            return;

        field.GrownLevel = level;
        field.Player.LevelUp(level);
        field.AllyUnitManager.ChangeSpeedAndScaleByPlayerLevel(level);
        OnboardingManager.Arrow?.ChangeScaleAndFromDistanceByLevel(level);
        field.CamTracker.SetRadiusByLevel(level);
        field.UIManager.SetNaviPosCorrection(level);
        // Only the latest quest is announced: going from level 1 straight to 5 invokes
        // SpecialAbility, going from 1 to 3 invokes MainQuest.
        OnboardingManager.InvokeAction(
            level >= SPECIAL_ABILITY_LEVEL ? EOnboardingType.SpecialAbility : EOnboardingType.MainQuest
        );
    }

    protected override void _Start(GameManagerStateType preStateKey, object? startParam)
    {
        if (!CheckField())
            return;

        // Without this flag, closing a screen during the sequence would turn damage back on in
        // OnCloseScreen.
        Managers.IsInSequence = true;
        CharacterBase.SetCanDamaged(false);
        _coUnlock = StartCoroutine(Co_Unlock());
        ProgressReports.SendLevelUp();
        LogDone(nameof(_Start));
    }

    protected override void _Finish(GameManagerStateType nextStateKey)
    {
        // A pause or a closed stone popup cuts the sequence short, but must not cost the player what it brings.
        if (_coUnlock is not null)
        {
            ReleaseCoroutine(ref _coUnlock);
            OpenZone();
            ReturnToPlayer();
        }
        // Damage is not turned on here; InGame decides that from the open screens when it starts.
        Field?.IsInSequence = false;
        LogDone(nameof(_Finish));
    }

    /// <summary>
    /// With a camera point the sequence lasts 8 seconds: 2.5 before the camera leaves, 1.5 to reach
    /// the zone and 4 to watch it open. Without one the player grows and play resumes at once.
    /// </summary>
    private IEnumerator Co_Unlock()
    {
        var field = Managers;
        _level = field.GrownLevel = UserData.Level;
        _isZoneOpened = false;
        var camPoint = field.ZoneManager.GetUnlockCamTf(_level);
        field.CamTracker.ChangeImmdiately(false);
        field.Player.LevelUp(_level);
        if (camPoint.IsLive())
        {
            field.AllyUnitManager.ChangeSpeedAndScaleByPlayerLevel(_level);
            field.ZoneManager.SetActiveGround(_level, true);
            yield return CoroutineUtil.WaitForSeconds(FIRST_WAIT_TIME);

            field.CamTracker.ChangeTarget(camPoint);
            yield return CoroutineUtil.WaitForSeconds(SECOND_WAIT_TIME);

            OpenZone();
            yield return CoroutineUtil.WaitForSeconds(WAIT_UNLOCK_TIME);

            // Cleared before the return, so that _Finish does not repeat it.
            _coUnlock = null;
            ReturnToPlayer();
            if (UserData.Level == MAIN_QUEST_LEVEL)
                InappReview.Show();
        }
        ChangeState(GameManagerStateType.InGame);
    }

    private void OpenZone()
    {
        // _Finish may call this after the zone has opened, during the 4-second wait, and it must
        // not be unlocked twice.
        if (_isZoneOpened)
            return;

        _isZoneOpened = true;
        Managers.ZoneManager.UnlockZone(_level);
        OnboardingManager.Arrow?.ChangeScaleAndFromDistanceByLevel(_level);
    }

    private void ReturnToPlayer()
    {
        var field = Managers;
        field.CamTracker.SetRadiusByLevel(_level);
        field.CamTracker.ChangeTarget(field.Player.Transform);
        field.CamTracker.ChangeImmdiately(true);
        field.UIManager.SetNaviPosCorrection(_level);

        if (UserData.Level == SPECIAL_ABILITY_LEVEL)
            OnboardingManager.InvokeAction(EOnboardingType.SpecialAbility);
        else if (UserData.Level == MAIN_QUEST_LEVEL)
            OnboardingManager.InvokeAction(EOnboardingType.MainQuest);
    }
}
