/*
 * Gives development builds a key for each of several ally screen commands, polled every frame, and
 * a stock of meat at the start; in other builds neither happens.
 */
namespace Tarnholt.ForTest;

/// <summary>Drives the ally screen from the keyboard, in development builds only.</summary>
public sealed class Tester : Component
{
    private const int STARTING_MEAT = 10_000;
    private const int EXP_PER_PRESS = 10;

    private static readonly (Key Key, Action Command)[] _commands =
    [
        (Key.Q, AllyManagementManager.ShowView),
        (Key.W, AllyManagementManager.HideView),
        (Key.E, AllyManagementManager.PlayOnboarding),
        (Key.Z, AllyManagementManager.DEV_OpenAllSlot),
        (Key.X, AllyManagementManager.DEV_CollectAllies),
        (Key.C, () => AllyManagementManager.DEV_AddAlliesExp(EXP_PER_PRESS)),
    ];

    protected override void OnStarted()
    {
        if (BuildSetting.IS_DEV)
            StartRoutine(Co_AddMeat());
    }

    protected override void OnFrame()
    {
        if (!BuildSetting.IS_DEV)
            return;

        // The loop does not stop at the first hit, so keys pressed in the same frame all run, in
        // the order of the table.
        foreach (var (key, command) in _commands)
        {
            if (Input.KeyPressed(key))
                command();
        }
    }

    private static IEnumerator Co_AddMeat()
    {
        // Looks once a frame and adds the meat only when the loader is done.
        while (!Loader.IsDone)
            yield return null;
        CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, STARTING_MEAT);
    }
}
