namespace Tarnholt.Content;

/// <summary>The templates that the HUD loads by path.</summary>
internal static class HudContent
{
    public static void Register()
    {
        Counters.Register();
        PooledViews.Register();
        UnlockCinematic.Register();
    }
}
