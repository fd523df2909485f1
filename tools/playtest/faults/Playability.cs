namespace Tarnholt.Playtest;

/// <summary>What must be possible whatever has happened to the game.</summary>
internal static class Playability
{
    /// <summary>Closes what is open, then moves, kills and banks.</summary>
    public static void ProvePlayable(this Autoplayer player)
    {
        var (hasKilled, hasBanked) = (false, false);
        var kills = EventCollector.GetEventCount(GlobalEventType.Kill);
        EggHatcher.OnEnter += () => hasBanked = hasKilled;
        player.PlayUntil(
            () => hasKilled = EventCollector.GetEventCount(GlobalEventType.Kill) != kills,
            limitMinutes: 10,
            "a kill"
        );
        player.PlayUntil(
            () => hasBanked || (player.Bank() && hasBanked),
            limitMinutes: 15,
            "a hatcher that takes the cargo"
        );
    }
}
