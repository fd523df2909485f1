namespace Tarnholt.Manager;

/// <summary>The full save when the app quits, which also keeps the player's position.</summary>
public sealed class GameManagerState_Quit : GameManagerState_Save
{
    public override GameManagerStateType StateKey => GameManagerStateType.Quit;

    /// <summary>Tears the scene's managers down. Quitting does not call it, because InGame starts once more after the save.</summary>
    public void ReleaseResources()
    {
        EffectPool.Release();
        IngameObjectPool.Release();
        EnemyUnitPool.Release();
        UIPool.Release();
        Field?.Player?.Release();
        Field?.EnemyManager?.Release();
        Field?.UIManager?.Release();
        Field?.ZoneManager?.Release();
        Field?.AbilityManager?.Release();
        Field?.AllyUnitManager?.Release();
        Field?.OnboardingManager?.Release();
        Field?.NestManager?.Release();
    }

    protected override void _Start(GameManagerStateType preStateKey, object? startParam)
    {
        if (!TrySaveServices())
            return;

        var field = Managers;
        field.Player?.Save();
        field.EnemyManager?.Save();
        field.ZoneManager?.Save();
        field.AbilityManager?.Save();
        field.OnboardingManager?.Save();
        field.NestManager?.Save();
        field.EggHatcherManager?.Save();
        ChangeState(GameManagerStateType.InGame);
        LogDone(nameof(_Start));
    }
}
