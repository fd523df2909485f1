/*
 * Plays the game for the benchmark, using the cheats to reach each state and the autoplayer to
 * walk and to answer popups. Measure wraps a piece of play, records its frames in Stretches and
 * returns them. A fight in a zone first enters it, which raises the level and teleports the player
 * into the densest group, and then chases the nearest foe while health is restored. Begin has to
 * come first, and the full team before the fights.
 */
namespace Tarnholt.Playtest;

/// <summary>The benchmark's way through the game: every screen once, then the thickest crowd of each zone.</summary>
internal sealed class BenchTour(Tester tester)
{
    private const int LegendaryEgg = 6;

    private readonly Autoplayer _player = new(tester);
    private readonly SmoothingGovernor _governor = new();

    /// <summary>All that has been played since loading.</summary>
    public List<Frames> Stretches { get; } = [];

    private Sight Sight => _player.Sight;

    /// <summary>To be called before the game scene loads.</summary>
    public static void SkipTutorial()
    {
        var record = new OnboardingData();
        record.SetOnboardingType(EOnboardingType.Done);
        record.SetIsOnboardingDone(true);
        record.Save();
    }

    /// <summary>Sits through the opening, with edge smoothing governed as in the game's own window from here on.</summary>
    public void Begin()
    {
        if (tester.Graphics is { } graphics)
        {
            // The handler stays attached for the rest of the run. It passes the frame's time as a
            // share of the budget: 8 ms at a target of 60 frames a second is 0.48. Undrawn frames
            // are kept out, as they would make the machine look faster than it is when drawing.
            tester.Host.Stepped += (milliseconds, _) =>
            {
                if (tester.Host.Draws)
                    graphics.SmoothEdges = _governor.AllowsSmoothing(milliseconds / 1000 * Platform.TargetFrameRate);
            };
        }
        Measure("opening", _player.Screens.Clear);
    }

    public void OpenEachScreen()
    {
        var (top, bottom) = (Sight.One<TopUIView>(), Sight.One<BottomUIView>());
        Open("abilities", bottom.BTN_Upgrade);
        Open("evolution", AbilityManager.ShowSpecialAbilityPopup);
        Open("options", top.BTN_Option);
        Open("shop", bottom.BTN_Shop);
        Open("eggs", () => GachaManager.TryGacha(LegendaryEgg, 10, true, false));
        Open("allies", AllyManagementManager.ShowView);
        Open("full save", () => tester.Minimise(TimeSpan.Zero));
    }

    public void FieldFullTeam() =>
        Measure(
            "team",
            () =>
            {
                var mostHealth = AbilityDataModel.GetMaxLevel(EAbilityCategory.Main, EAbilityType.HP);
                AbilityDataModel.DEV_SetLevel(EAbilityType.HP, mostHealth);
                // Raising the level changes the data only; the refresh has the player take it up
                // before the fights.
                Sight.Player.RefreshAbility();
                CurrencyManager.AddCurrencyAmount(ECurrencyType.Gem, 10_000);
                // Slots are opened before allies are collected, so that each ally can be equipped
                // as it arrives, starting with the highest id.
                while (AllyManagementManager.GetNearLockedSlot() is { } slot)
                    tester.Expect(AllyManagementManager.TryUnlockSlot(slot));
                foreach (var id in DataBase.GetValues<AllyData>().Select(row => row.id).OrderDescending())
                {
                    AllyManagementManager.TryCollectAlly(id);
                    AllyManagementManager.TryAutoEquipAlly(AllyManagementManager.GetAlly(id));
                }
                tester.Expect(AllyManagementManager.GetSlotList().All(slot => slot.IsEquipped), "a full team");
                tester.Run(0.5);
            }
        );

    /// <returns>The frames of the fight alone.</returns>
    public Frames EnterAndFight(ZoneMap zone)
    {
        // Arrival is measured apart, so that levelling up, popups and teleports don't weigh on the
        // figures of the fight.
        Measure($"zone {zone.Number} arrival", () => Enter(zone));
        return Measure($"zone {zone.Number} fight", () => Fight(zone, seconds: 6));
    }

    public Frames FightAgain(ZoneMap zone)
    {
        Enter(zone);
        // Goes straight to Frames.Of, which keeps the undrawn frames out of Stretches and so out
        // of the worst hitch and the drawing figures.
        return Frames.Of(tester, $"zone {zone.Number} undrawn", () => Fight(zone, seconds: 10));
    }

    private void Open(string screen, Button button) => Visit(screen, () => _player.Screens.Press(button));

    // Done within a frame, so that its cost counts.
    private void Open(string screen, Action show)
    {
        IEnumerator Show()
        {
            // Waiting a frame moves the call out of StartRoutine and into the game's own update of
            // routines.
            yield return null;
            show();
        }

        Visit(screen, () => Sight.Player.StartRoutine(Show()));
    }

    private void Visit(string screen, Action show) =>
        Measure(
            screen,
            () =>
            {
                show();
                tester.Run(1.5);
                tester.Shot(screen);
                // Closes the screen again within the same measurement, so that the next one starts
                // from a player who can walk.
                _player.Screens.Clear();
            }
        );

    private void Enter(ZoneMap zone)
    {
        // The level must reach the zone's number, because Sight.Nearest passes over foes in zones
        // that aren't open. It is never lowered again.
        while (UserData.Level < zone.Number)
        {
            UserData.Cheat_LevelUp();
            tester.Run(0.5);
            _player.Screens.Clear();
        }
        Teleport(zone.At(0, 4));
        // Taken only after half a second in the zone, since FoesIn counts running enemies alone.
        // At least one must be there for the choice below.
        var foes = FoesIn(zone).Select(foe => foe.Transform.Position).ToList();
        // Picks the foe with the most others around it. For foes at 0, 6 and 14 on a line and a
        // scale of 1, the counts are 2, 3 and 2, so the player lands at 6.
        Teleport(foes.MaxBy(spot => foes.Count(other => Vector3.Distance(spot, other) < 10 * zone.Scale)));
    }

    private void Teleport(Vector3 place)
    {
        Sight.Player.Transform.Position = place;
        foreach (var ally in Scenes.FindAll<AllyUnit>())
        {
            ally.ResetFormation();
            // The agent keeps a position of its own, so an ally that has one is moved through it.
            ally._agent?.Warp(place);
        }
        Survive(seconds: 0.5);
    }

    private void Fight(ZoneMap zone, double seconds)
    {
        var end = tester.Host.RealTime + seconds;
        // Ends early when no living foe is left in the zone, so a fight may be shorter than the
        // time given.
        while (tester.Host.RealTime < end && Sight.Nearest(FoesIn(zone)) is { } foe)
        {
            // HealUntil stands first so that it runs at each check, even once the foe is dead; the
            // other way round, the short circuit would skip the healing.
            _player.Legs.WalkTo(foe, foe.Radius + zone.Scale, () => HealUntil(end) || foe.IsDie);
            Survive(seconds: 0.3);
        }
        tester.Shot($"zone-{zone.Number}");
    }

    private void Survive(double seconds)
    {
        // The condition does the work: it heals before each step, and at least once even if the
        // time is already up.
        for (var end = tester.Host.RealTime + seconds; !HealUntil(end); )
            tester.Step();
    }

    /// <returns>Whether the time is up.</returns>
    private bool HealUntil(double end)
    {
        tester.Expect(!Sight.Player.IsDie, "to stay in the fight");
        // Topped up at any loss, so that the fight lasts its full time and its figures don't hang
        // on the player's strength.
        if (Sight.Health < 1)
            Sight.Player.RestoreHPWithFX(isPlayFX: false);
        return tester.Host.RealTime > end;
    }

    private IEnumerable<EnemyCharacter> FoesIn(ZoneMap zone) =>
        Sight.Enemies.Where(foe =>
            foe is { IsRunning: true, IsDie: false } && Sight.ZoneAt(foe.Transform.Position) == zone
        );

    private Frames Measure(string name, Action play)
    {
        Stretches.Add(Frames.Of(tester, name, play));
        return Stretches[^1];
    }
}
