/*
 * Plays the game by choosing one errand at a time. PlayUntil clears the screens, then RunErrand
 * tries the errands in order of priority until one reports that it did something; if none does, a
 * second of play passes. Sight supplies what can be seen, while Legs, Hunter, Shopper and Screens
 * carry the errands out. Every errand goes through Do, which names it for reports and notes when
 * it ended, so that Every can space out repeats. An Interruption abandons the errand and the next
 * round chooses afresh.
 */
using System.Runtime.CompilerServices;

namespace Tarnholt.Playtest;

/// <summary>Plays the game as a keen player would, one errand at a time, and only through the pointer.</summary>
internal sealed class Autoplayer
{
    private readonly Tester _tester;
    /// <summary>
    /// When each errand last ended, in seconds of Clock.Time, by its name. Two errands that share a
    /// name share their waiting time. If "visit the upgrader" ended at 600 with a wait of 4
    /// minutes, it is offered again from 840; a wait of 0 never holds it back.
    /// </summary>
    private readonly Dictionary<string, double> _lastDone = [];

    public Autoplayer(Tester tester)
    {
        _tester = tester;
        // The helpers are built in order of need, since each takes the ones before it.
        Sight = new Sight();
        Screens = new Screens(tester, Sight);
        Legs = new Legs(tester, Sight, Screens);
        Hunter = new Hunter(tester, Sight, Legs);
        Shopper = new Shopper(tester, Sight, Screens, Legs);
        Sight.Player.OnDieEvent += () => tester.Figures["deaths"] = tester.Figures.GetValueOrDefault("deaths") + 1;
        // Evaluated when it is called, so the text tells the position and errand of that moment.
        tester.Whereabouts = () =>
            $"at {Sight.Position:0.0} in zone {Sight.Zone.Number} ({Sight.State}, step {OnboardingManager.CurrType}), on the errand to {Errand}";
    }

    public Sight Sight { get; }
    public Screens Screens { get; }
    public Legs Legs { get; }
    public Hunter Hunter { get; }
    public Shopper Shopper { get; }

    public string Errand { get; private set; } = "start";

    /// <summary>Starts the game and waits until the loading screen has gone.</summary>
    public static Autoplayer Boot(Tester tester)
    {
        tester.Boot();
        // The constructor subscribes to the player, so the Autoplayer is only built once loading
        // is done.
        tester.WaitUntil(() => Loader.IsDone);
        return new Autoplayer(tester);
    }

    /// <summary>Runs errands until something is so.</summary>
    public void PlayUntil(
        Func<bool> goal,
        double limitMinutes,
        [CallerArgumentExpression(nameof(goal))] string what = ""
    )
    {
        // The message quotes the caller's own goal expression, which the compiler fills in for
        // what.
        var deadline = _tester.Within(limitMinutes * 60, $"played {limitMinutes} minutes without reaching {what}");
        while (!goal())
        {
            deadline.Round();
            try
            {
                Screens.Clear();
                // The goal is asked again because clearing the screens may have reached it. The
                // wait lets time pass when no errand applies; without it the loop would spin on an
                // unchanged game.
                if (!goal() && !RunErrand())
                    Do("wait", () => _tester.Run(1));
            }
            catch (Interruption interruption)
            {
                // Do had no chance to note the time, so the abandoned errand may be chosen again
                // at once. The extended name shows what cut it short until the next errand
                // replaces it.
                Errand = $"{Errand}, until {interruption.Message}";
            }
        }
    }

    /// <summary>
    /// Hunts on, banking only to heal, until something is so. The errands bank whenever the raptor is hurt, so without
    /// this its cargo may never fill; it is meant for after the tutorial has let go.
    /// </summary>
    public void HuntOnUntil(
        Func<bool> goal,
        double limitSeconds,
        [CallerArgumentExpression(nameof(goal))] string what = ""
    )
    {
        var deadline = _tester.Within(limitSeconds, $"hunted {limitSeconds} s without reaching {what}");
        while (!goal())
        {
            deadline.Round();
            Screens.Clear();
            // Banking is considered only when there was nothing to hunt and health is below half.
            // If that fails too, a second passes. An Interruption is not caught here and reaches
            // the caller.
            if (!Hunter.HuntOne() && !(Sight.Health < 0.5f && Bank()))
                _tester.Run(1);
        }
    }

    /// <summary>Walks into the nearest hatcher that takes cargo, which also heals, and hatches or takes an egg.</summary>
    public bool Bank()
    {
        // A hatcher in the middle of hatching is left out; an idle one or one with a ready egg
        // will do. The distance limit is 25 seconds of walking: at a speed of 4, anything nearer
        // than 100.
        var usable = Sight
            .Hatchers.Where(hatcher => hatcher.IsPurchased && (!hatcher.IsHatching || hatcher.IsReadyHatch))
            .Where(hatcher => Sight.DistanceTo(hatcher) < Sight.Player.MoveSpeed * 25);
        return Sight.Nearest(usable) is { } nearest && Do("bank", () => Enter(nearest));
    }

    /// <summary>
    /// The order is the priority, as the first errand to return true ends the round. The tutorial
    /// comes first, then urgent banking below 0.4 health, then spending; hunting comes late, and
    /// banking below 0.9 is the last resort. False means that nothing could be done.
    /// </summary>
    private bool RunErrand()
    {
        // The nearest hatcher still for sale, or null. When it costs meat, its remaining cost is
        // the reserve that buying abilities must leave; otherwise, and without a site, the reserve
        // is Shopper.Savings.
        var site = Sight
            .Nearest(Sight.Hatchers.Where(hatcher => hatcher is { IsUnlocked: true, IsPurchased: false }))
            ?._purchasePlace;
        var needsHatcher = Sight.Player.IsCarry || Sight.IsCargoFull || Sight.Health < 0.4f;
        return FollowTutorial()
            || (needsHatcher && Bank())
            || BuyHatcher(site)
            || BuyAbilities(reserve: site?.NeedCostType == ECurrencyType.Meat ? site.RemainingCost : Shopper.Savings)
            || MeetGiver()
            || (HasQuest(GlobalEventType.Move) && Do("go home", GoHome))
            || (
                Shopper.HasSpecialToBuy
                && Sight.Nearest(Sight.Upgraders) is not null
                && Every(TierDataModel.CanLevelUp() ? 0 : 4, "visit the upgrader", Shopper.VisitUpgrader)
            )
            || (
                IsPast(EOnboardingType.Ally_Start)
                && Shopper.HasTeamWork
                && Every(5, "visit the cave", Shopper.VisitCave)
            )
            || CollectHatchling()
            || FetchEgg()
            || Do("hunt", Hunter.HuntOne)
            || (Sight.Health < 0.9f && Bank());
    }

    /// <summary>
    /// Steps without an errand of their own give false, so the ordinary errands go on. The range
    /// pattern relies on the order of the enum: steps placed between MainAbility_Start and
    /// MainAbility_End are treated as part of that lesson.
    /// </summary>
    private bool FollowTutorial() =>
        OnboardingManager.CurrType switch
        {
            EOnboardingType.Find_Nest => Do("find the nest", GoHome),
            >= EOnboardingType.MainAbility_Start and <= EOnboardingType.MainAbility_End => Do(
                "learn to upgrade",
                Shopper.OpenMainAbilities
            ),
            EOnboardingType.Egg_Wait => Do("wait for the egg", () => _tester.Run(1)),
            EOnboardingType.Ally_Start => Do("find the cave", Shopper.VisitCave),
            EOnboardingType.MainQuest => Do(
                "find the stones",
                () => Legs.Enter(Sight.StoneRing, () => IsPast(EOnboardingType.MainQuest))
            ),
            EOnboardingType.SpecialAbility => Do("find the upgrader", Shopper.VisitUpgrader),
            _ => false,
        };

    /// <summary>
    /// Goes only when the whole remaining cost is in hand. The wait also ends when the player can
    /// no longer walk, so that a death or similar halt does not use up the 120 seconds.
    /// </summary>
    private bool BuyHatcher(PurchasePlace? site) =>
        site is not null
        && Sight.Held(site.NeedCostType) >= site.RemainingCost
        && Do(
            "buy a hatcher",
            () =>
            {
                if (Legs.WalkTo(site))
                    _tester.WaitUntil(() => site.IsPurchased || !Sight.CanWalk, limitSeconds: 120);
            }
        );

    /// <summary>
    /// Asks for an affordable ability first, so the errand is not started, and the round not used
    /// up, for nothing.
    /// </summary>
    private bool BuyAbilities(int reserve) =>
        IsPast(EOnboardingType.MainAbility_End)
        && Shopper.Cheapest(EAbilityCategory.Main, reserve) is not null
        && Do("buy abilities", () => Shopper.BuyMainAbilities(reserve));

    /// <summary>
    /// Takes only givers that are ready and whose trigger is active. The visit is over when the
    /// giver leaves the Ready state.
    /// </summary>
    private bool MeetGiver() =>
        Sight.Nearest(
            Sight.Givers.Where(giver => giver.CurrState == NPC.State.Ready && giver._triggerReceiver.Object.ActiveSelf)
        )
            is { } next
        && Do("meet a giver", () => Legs.Enter(next, () => next.CurrState != NPC.State.Ready));

    /// <summary>
    /// Only a detour of less than 12 seconds' walk is worth it here; Bank goes further, up to 25.
    /// </summary>
    private bool CollectHatchling() =>
        Sight.Nearest(Sight.Hatchers.Where(hatcher => hatcher.IsReadyHatch)) is { } ready
        && Sight.DistanceTo(ready) < Sight.Player.MoveSpeed * 12
        && Do("hatch an egg", () => Enter(ready));

    /// <summary>
    /// Requires free hands, a safe nest and a walk of less than 15 seconds. During Egg_Start the
    /// tutorial needs the egg, so there is no wait; afterwards two minutes lie between fetches.
    /// </summary>
    private bool FetchEgg() =>
        !Sight.Player.IsCarry
        && Sight.Nearest(Sight.Nests.Where(nest => nest.IsOffering && Hunter.IsSafeAround(nest))) is { } laid
        && Sight.DistanceTo(laid) < Sight.Player.MoveSpeed * 15
        && Every(
            OnboardingManager.CurrType == EOnboardingType.Egg_Start ? 0 : 2,
            "fetch an egg",
            () => Legs.Enter(laid, () => !laid.IsOffering)
        );

    private void GoHome()
    {
        var isHome = false;
        // A named local function, so that the very same handler can be removed from the static
        // event afterwards.
        void Arrive() => isHome = true;
        Mainbase.OnEnterEvent += Arrive;
        if (Sight.Nearest(Sight.Bases) is { } home)
            Legs.Enter(home, () => isHome);
        Mainbase.OnEnterEvent -= Arrive;
    }

    private void Enter(EggHatcher hatcher)
    {
        var isIn = false;
        void Arrive() => isIn = true;
        EggHatcher.OnEnter += Arrive;
        // Arrival is signalled by an event that does not say which hatcher was entered. The state
        // of this hatcher is the second sign: once it is hatching and not yet ready, the visit has
        // done its work.
        Legs.Enter(hatcher, () => isIn || hatcher is { IsHatching: true, IsReadyHatch: false });
        EggHatcher.OnEnter -= Arrive;
        _tester.Run(0.5);
    }

    private static bool IsPast(EOnboardingType step) => OnboardingManager.IsPassCurrType(step);

    private static bool HasQuest(GlobalEventType condition) =>
        QuestManager.ActiveQuests.Any(quest => quest.ConditionType == condition && !quest.Achieved);

    /// <summary>Does an errand, unless it was done within the last so many minutes.</summary>
    private bool Every(double minutes, string errand, Action run) =>
        (!_lastDone.TryGetValue(errand, out var last) || Clock.Time - last >= minutes * 60) && Do(errand, run);

    private bool Do(string errand, Action run) =>
        Do(
            errand,
            () =>
            {
                run();
                return true;
            }
        );

    /// <summary>
    /// The name is set before the run, so reports made during it are right. The time is noted after
    /// it, even if the errand returned false, so a vain attempt also starts the wait that Every
    /// checks.
    /// </summary>
    private bool Do(string errand, Func<bool> run)
    {
        Errand = errand;
        Log.Info($"[Autoplayer] {errand}");
        var wasDone = run();
        _lastDone[errand] = Clock.Time;
        return wasDone;
    }
}
