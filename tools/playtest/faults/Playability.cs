namespace Tarnholt.Playtest;

/// <summary>What must be possible whatever has happened to the game.</summary>
internal static class Playability
{
    /// <summary>Closes what is open, then moves, kills and banks.</summary>
    public static void ProvePlayable(this Autoplayer player)
    {
        var (hasKilled, hasBanked) = (false, false);

        // Heard, not read off the total: a damaged save may have left the total at its largest, where it stays.
        void OnKill(GlobalEventType type, EventCollector.IEventInfo info) => hasKilled = true;
        EventCollector.RegistListener(GlobalEventType.Kill, OnKill);
        EggHatcher.OnEnter += () => hasBanked = hasKilled;
        player.PlayUntil(() => hasKilled, limitMinutes: 10, "a kill");
        EventCollector.UnregistListener(GlobalEventType.Kill, OnKill);
        player.PlayUntil(
            () => hasBanked || (player.Bank() && hasBanked),
            limitMinutes: 15,
            "a hatcher that takes the cargo"
        );
    }
}
