/*
 * Measures a campaign from the game's events. The constructor subscribes to rewards, health
 * changes, deaths and kills, and the handlers add them to the current chapter. EndChapter prints
 * that chapter's totals and replaces it with an empty one, while LongestGap runs on over the whole
 * campaign. Times are in seconds of Clock.Time.
 */
namespace Tarnholt.Playtest;

/// <summary>Measures a campaign's pacing: how long the player goes without a reward, and how hard each level is.</summary>
internal sealed class Chronicle
{
    private static readonly GlobalEventType[] Rewards =
    [
        GlobalEventType.SpendMeat,
        GlobalEventType.SpendAmber,
        GlobalEventType.SpendJem,
        GlobalEventType.OpenEgg,
        GlobalEventType.CompleteQuest,
    ];

    private readonly Sight _sight;
    /// <summary>
    /// Starts at zero, so the first gap counts from the start of the clock.
    /// </summary>
    private double _lastReward;
    private Chapter _chapter = new();

    public Chronicle(Sight sight)
    {
        _sight = sight;
        foreach (var reward in Rewards)
            EventCollector.RegistListener(reward, (_, _) => EndGap());
        sight.Player.OnChangedHPEvent += Feel;
        sight.Player.OnDieEvent += () => _chapter.Deaths++;
        EnemyCharacter.OnDieEvent += _ => _chapter.Kills++;
    }

    /// <summary>The longest time, in seconds, in which nothing was bought, hatched or finished.</summary>
    public double LongestGap { get; private set; }

    public static void Print(string news) =>
        Console.WriteLine($"{TimeSpan.FromSeconds(Clock.Time):h\\:mm\\:ss}  {news}");

    /// <summary>Prints how the play since the last chapter went, and starts the next.</summary>
    public void EndChapter()
    {
        // Closes the running gap first, or a long stretch without reward at the end of the chapter
        // would be missing. A gap that spans two chapters is therefore split between them.
        EndGap();
        var (past, health) = (_chapter, _sight.Player.GetCurrHPData().MaxHP);
        // HealthLost counts full health bars: 2.4 lost over 8 kills prints as 30% each. Without
        // kills the divisor is 1, so the whole loss is shown.
        Print(
            $"  {past.Kills} kills at {past.HealthLost / Math.Max(1, past.Kills):P0} health each, {past.CloseCalls} close calls, "
                + $"{past.Deaths} deaths, longest gap {past.LongestGap:0} s; now {health} health, bite {Hunter.Bite:0}"
        );
        _chapter = new Chapter();
    }

    private void EndGap()
    {
        var gap = Clock.Time - _lastReward;
        LongestGap = Math.Max(LongestGap, gap);
        _chapter.LongestGap = Math.Max(_chapter.LongestGap, gap);
        _lastReward = Clock.Time;
    }

    /// <summary>
    /// Compares each health value with the previous one; only a fall counts, and healing just moves
    /// the baseline. A close call is the crossing of 35%: with 100 at most, 40 to 30 counts, but 30
    /// to 20 does not.
    /// </summary>
    private void Feel(HPData hp)
    {
        const float CloseCall = 0.35f;
        if (hp.CurrHP < _chapter.LastHealth)
        {
            // The cast comes before the division, as whole numbers would round a loss of 10 out of
            // 100 down to 0.
            _chapter.HealthLost += (float)(_chapter.LastHealth - hp.CurrHP) / hp.MaxHP;
            if (hp.CurrHP < hp.MaxHP * CloseCall && _chapter.LastHealth >= hp.MaxHP * CloseCall)
                _chapter.CloseCalls++;
        }
        _chapter.LastHealth = hp.CurrHP;
    }

    private sealed class Chapter
    {
        public int Kills;
        public int CloseCalls;
        public int Deaths;
        /// <summary>
        /// Zero in a new chapter, so its first health event cannot count as a loss and only sets
        /// the baseline.
        /// </summary>
        public int LastHealth;
        public float HealthLost;
        public double LongestGap;
    }
}
