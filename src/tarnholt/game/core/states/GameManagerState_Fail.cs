/*
 * Waits for the fail view to report that it is ready, then lets a new touch revive the player and
 * return to InGame. The same reset runs in _Finish, so leaving by another route, such as a pause,
 * does not leave the player dead.
 */
namespace Tarnholt.Manager;

/// <summary>Shows the fail screen after the player's death; a touch, or anything else that ends the state, revives.</summary>
public sealed class GameManagerState_Fail : GameManagerState
{
    private bool _isEnableInput;

    public override GameManagerStateType StateKey => GameManagerStateType.Fail;

    protected override void _Start(GameManagerStateType preStateKey, object? startParam)
    {
        _isEnableInput = false;
        // Touches are ignored until the view invokes this callback.
        Managers.UIManager.Show_FailView(immediate: false, () => _isEnableInput = true);
        Managers.AllyUnitManager.StopUpdateTarget();
        LogDone(nameof(_Start));
    }

    protected override void _Update()
    {
        // Only a touch that begins now counts, so a finger still held down from the fight does not
        // revive.
        if (!_isEnableInput || Input.TouchCount == 0 || Input.GetTouch(0).Phase != TouchPhase.Began)
            return;

        ResetPlayer();
        ChangeState(GameManagerStateType.InGame);
    }

    protected override void _Finish(GameManagerStateType nextStateKey)
    {
        Managers.UIManager.Hide_FailView(immediate: false);
        ResetPlayer();
        _isEnableInput = false;
        LogDone(nameof(_Finish));
    }

    private void ResetPlayer()
    {
        Managers.Player.AlivePlayer();
        Managers.Player.Transform.Position = Managers.StartTf.Position;
        Managers.AllyUnitManager.ResetFormation();
        Managers.ZoneManager.RefreshPlayerIn();
    }
}
