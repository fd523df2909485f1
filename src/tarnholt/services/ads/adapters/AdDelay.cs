namespace Quorvane.Ads.Adapter;

/// <summary>The adapters' delays: in game time, and on the application root, so that they outlive scene loads.</summary>
internal static class AdDelay
{
    public static Routine? Run(float seconds, Action action) => App.Coroutine(Co_Run(seconds, action));

    private static IEnumerator Co_Run(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
