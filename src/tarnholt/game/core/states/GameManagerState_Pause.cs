/*
 * Saves the services first, then the managers, and returns to InGame. If TrySaveServices fails,
 * neither of the last two happens. The null checks cover a pause that comes before Init_Field has
 * created the managers.
 */
namespace Tarnholt.Manager;

/// <summary>The full save when the app goes to the background.</summary>
public sealed class GameManagerState_Pause : GameManagerState_Save
{
    public override GameManagerStateType StateKey => GameManagerStateType.Pause;

    protected override void _Start(GameManagerStateType preStateKey, object? startParam)
    {
        if (!TrySaveServices())
            return;

        var field = Managers;
        field.ZoneManager?.Save();
        field.OnboardingManager?.Save();
        field.AbilityManager?.Save();
        field.NestManager?.Save();
        field.EggHatcherManager?.Save();
        field.EnemyManager?.Save();
        LogDone(nameof(_Start));
        ChangeState(GameManagerStateType.InGame);
    }
}
