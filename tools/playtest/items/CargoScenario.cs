namespace Tarnholt.Playtest;

/// <summary>A full cargo over meat on the ground: the red "full" toast, at most once in each 3 s, and nothing taken.</summary>
public sealed class CargoScenario : Scenario
{
    private const double StandSeconds = 10;

    public override string Summary =>
        "walks over meat with a full cargo: a red full toast at most every 3 s, and nothing taken";

    private static List<Item> MeatOnGround =>
        [.. Sight.All<Item>().Where(item => item is { ItemType: EItemType.Meat, IsRunning: true, CanAbsorb: true })];

    public override void Play(Tester tester)
    {
        var player = Autoplayer.Boot(tester);
        var sight = player.Sight;
        player.PlayUntil(() => OnboardingManager.IsPassCurrType(EOnboardingType.Ally_Start), 20);
        player.HuntOnUntil(
            () => Sight.IsCargoFull && sight.Nearest(MeatOnGround) is { } near && sight.DistanceTo(near) < 20,
            600
        );

        var piece = sight.Nearest(MeatOnGround) ?? throw tester.Failure("no meat on the ground");
        var carried = UserData.MeatAbsorbed;
        var shows = new List<(double At, string Text)>();
        // The one toast is started again for each message, from the bottom of its rise.
        var heights = new Dictionary<SimpleToastMessageItemView, float>();
        void Watch(double milliseconds, long bytes)
        {
            foreach (var toast in Scenes.FindAll<SimpleToastMessageItemView>(includeInactive: true))
            {
                var y = toast.IsRunning ? toast._rtfSelf.AnchoredPosition.Y : float.MaxValue;
                // One that was already on its way when the watch began is not counted.
                if (heights.TryGetValue(toast, out var before) && y < before - 1)
                    shows.Add((Clock.Time, toast._tmpMessage.Text));
                heights[toast] = y;
            }
        }

        // Walks from piece to piece, so that the cargo is offered meat again and again.
        tester.Host.Stepped += Watch;
        var until = tester.Host.RealTime + StandSeconds;
        while (tester.Host.RealTime < until)
        {
            player.Legs.WalkTo(piece, reach: 0.2f);
            tester.Run(0.3);
            piece = sight.Nearest(MeatOnGround.Where(other => other != piece)) ?? piece;
        }
        tester.Host.Stepped -= Watch;
        tester.Shot("full-cargo-on-meat");

        var full = shows.Where(show => show.Text.Contains('满')).ToList();
        tester.Figures["full_toasts"] = full.Count;
        tester.Expect(full.Count >= 2, $"the full toast again and again, not {full.Count} times");
        tester.Expect(
            full.Zip(full.Skip(1)).All(pair => pair.Second.At - pair.First.At >= 2.99),
            $"3 s between full toasts, not at {string.Join(", ", full.Select(show => $"{show.At:0.00}"))}"
        );
        tester.Expect(
            full.All(show => show.Text == "<color=#FF4F38>满</color>"),
            $"a red full toast, not {full.FirstOrDefault().Text}"
        );
        tester.Expect(
            UserData.MeatAbsorbed == carried,
            $"the cargo to stay as it was, not {UserData.MeatAbsorbed} of {carried}"
        );
    }
}
