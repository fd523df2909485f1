/*
 * Plays through fights, a locked gate, two deaths and the unlocking of two buttons, and compares
 * what the HUD shows with the game's own data. The first launch runs the steps in order with one
 * autoplayer and then restarts; a later launch only checks that the buttons and counters are right
 * at once. The steps share one numbering of screenshots, so moving a step means renumbering its
 * pictures.
 */
using Tarnholt.Util;

namespace Tarnholt.Playtest;

/// <summary>That the HUD keeps up with the real game, from the first fight to the unlocked buttons.</summary>
public sealed class HudScenario : Scenario
{
    public override string Summary => "fight, bank, meet a gate, pause while dead, unlock both buttons, and restart";

    private static RectTransform?[] UnlockedButtons =>
        [RVBuffManager.GetEnterBtnRectTransform(), GemSubscriptionManager.GetEnterBtnRectTransform()];

    /// <summary>
    /// A missing rectangle, or one without a button, counts as not shown, so this can be polled
    /// before the buttons exist.
    /// </summary>
    private static bool ShowsBothButtons =>
        UnlockedButtons.All(rect => rect?.Get<Button>() is { } button && Screens.CanPress(button));

    public override void Play(Tester tester)
    {
        var player = Autoplayer.Boot(tester);
        var hud = Sight.One<UIManager>();
        if (tester.Launch > 0)
        {
            player.Screens.Clear();
            tester.Expect(ShowsBothButtons, "both buttons at once after a restart");
            ExpectCountersRight(tester);
            tester.Shot("8-restarted");
            return;
        }

        player.PlayUntil(() => UserData.MeatAbsorbed > 0, limitMinutes: 3);
        WatchFightAndBanking(tester, player);
        RunIntoGate(tester, player);
        PauseWhileDying(tester, player, Sight.One<FailView>());
        UnlockButtons(tester, player);

        player.Screens.Clear();
        player.Screens.Press(Sight.One<TopUIView>().BTN_Option);
        tester.Expect(hud.OptionView is { GO_Root.IsActive: true }, "the options");
        ExpectCountersRight(tester);
        tester.Restart();
    }

    private static void WatchFightAndBanking(Tester tester, Autoplayer player)
    {
        var sight = player.Sight;
        var prey =
            sight.Nearest(sight.Enemies.Where(enemy => !enemy.IsDie)) ?? throw tester.Failure("there is no prey");
        // The walk may also end without a hit, so the wait below makes sure that a damage number
        // is up before the picture.
        player.Legs.WalkTo(prey, done: Screens.Shown<DamageText>().Any);
        tester.WaitUntil(() => Screens.Shown<DamageText>().Any());
        tester.Run(0.3);
        tester.Shot("1-fight");

        player.PlayUntil(() => UserData.MeatAbsorbed > 0, limitMinutes: 3);
        player.Bank();
        tester.Expect(Screens.Shown<CurrencyParticle>().Any(particle => particle.IsUsed), "banked meat to fly in");
        tester.Shot("2-banking");
        ExpectCountersRight(tester);
    }

    private static void RunIntoGate(Tester tester, Autoplayer player)
    {
        var gate = Sight.All<Obstacle>().First(obstacle => obstacle.RequireLevel == 2);
        var warning = Sight.One<RequireLevelText>();
        var deadline = tester.Within(300, "walked 300 s into the gate of zone 2 without its level warning");
        while (!warning.Object.IsActive)
        {
            deadline.Round();
            // One walk can end before the warning shows, so it is repeated until the text is
            // active or the 300 s are used up.
            player.Legs.WalkTo(gate, reach: 0, () => warning.Object.IsActive);
        }
        tester.Run(0.4);
        tester.Shot("3-gate");
    }

    private static void PauseWhileDying(Tester tester, Autoplayer player, FailView screen)
    {
        var sight = player.Sight;
        var champion = sight.NearestChampion ?? throw tester.Failure("there is no champion");
        // The two deaths leave the screen by different ways: the first by minimising the game for
        // 5 s, the second by clearing the screens. Both must end in the same playable state.
        for (var death = 0; death < 2; death++)
        {
            player.Hunter.Fight(champion, fleesBelow: 0);
            // Any alpha above 0 will do, so the game is minimised as soon as the death screen
            // begins to show.
            tester.WaitUntil(() => screen.CVG_Root?.Alpha > 0);
            if (death == 0)
                tester.Minimise(TimeSpan.FromSeconds(5));
            else
                player.Screens.Clear();
            tester.Run(1.2);
            // A missing root gives null, which does not equal 0, so it fails the check.
            tester.Expect(sight.CanWalk && screen.CVG_Root?.Alpha == 0, "to play on, with the death screen gone");
        }
        tester.Shot("4-revived");
    }

    private static void UnlockButtons(Tester tester, Autoplayer player)
    {
        var cinematic = Sight.One<IngameButtonsCinematic>();
        var cards = 0;
        // The event comes before the press, while the card is still up. The counter rises first,
        // so the first card becomes "5-unlocked" and the second "6-unlocked", between "4-revived"
        // and "7-both-buttons".
        player.Screens.Pressing += button =>
        {
            if (button == cinematic.BTN_TapToContinue)
                tester.Shot($"{4 + ++cards}-unlocked");
        };
        player.PlayUntil(() => ShowsBothButtons, limitMinutes: 40);
        tester.Expect(cards == IngameButtonData.GetDatas().Count, "one card for each button");
        tester.Shot("7-both-buttons");
    }

    /// <summary>
    /// The texts get 3 s to catch up with the balances. Both sides go through the same unit
    /// formatting, so the comparison is of displayed text, and a missing counter never matches.
    /// </summary>
    private static void ExpectCountersRight(Tester tester)
    {
        var top = Sight.One<TopUIView>();
        tester.WaitUntil(
            () =>
                Shows(top._meatHUD, ECurrencyType.Meat)
                && Shows(top._amberHUD, ECurrencyType.Amber)
                && Shows(top._gemHUD, ECurrencyType.Gem)
                && top._expHUD?._progressView.Text
                    == $"{UserData.Exp.ToStringWithUnit()}/{UserData.LevelData.MaxExp.ToStringWithUnit()}",
            limitSeconds: 3,
            "the counters to show the balances"
        );

        static bool Shows(CurrencyHUDBase? counter, ECurrencyType currency) =>
            counter?._valueTMP?.Text == Sight.Held(currency).ToStringWithUnit();
    }
}
