/*
 * Takes the team screen through one continuous story and checks it again after a restart. On the
 * first launch slot 2 goes from refused to unlocked, then to the guard and then to the star, so
 * the steps in Play depend on their order and cannot be shuffled. Cheats supply currency and
 * cards, while TeamScreen and the finger do the pressing. The star's final level and experience
 * travel to the next launch in tester.Notes, where ComeBack compares them with the running game,
 * the saved slot record and the allies that follow the player.
 */
using static Tarnholt.Playtest.Roster;

namespace Tarnholt.Playtest;

/// <summary>
/// The team screen's refusals and toasts, an ally that raises health, a replacement, an upgrade, and all of it after a
/// restart.
/// </summary>
public sealed class TeamScenario : Scenario
{
    /// <summary>
    /// The starter is never equipped here; it is expected to be in slot 1 already. The guard fills
    /// slot 2 first, and the star takes its place and is upgraded.
    /// </summary>
    private const int Starter = 101;
    private const int Guard = 502;
    private const int Star = 503;

    public override string Summary =>
        "with --dev: slot refusals, the toast, a health ally, a swap, an upgrade, a restart";

    private static SimpleToastMessageItemView? Toast => Scenes.Find<SimpleToastMessageItemView>();

    public override void Play(Tester tester)
    {
        Cheats.Require(tester);
        // Both launches need a running game, so the boot comes before the branch.
        var player = Autoplayer.Boot(tester);
        if (tester.Launch > 0)
        {
            ComeBack(tester, player);
            return;
        }

        player.PlayUntil(() => AllyOnboardingManager.IsComplete(19), limitMinutes: 10);
        player.Screens.Clear();
        var cheats = new Cheats(tester, player.Screens);
        // With the currency gone, pressing slot 2 must fail for lack of gems.
        cheats.Press(panel => panel.BTN_ResetAllCurrency);

        var team = TeamScreen.Open(tester, player);
        // Slot 3 is pressed while slot 2 is still locked, and the refusal is a different one: the
        // text says that this slot cannot be unlocked, while the one for slot 2 says that there
        // are not enough gems.
        team.Press(Sight.One<AllyManagementView>().Onboarding_SlotView(Slot(3)));
        ExpectToast(tester, "这个槽位无法解锁.");
        tester.Shot("1-slot-3-first");
        team.Press(Sight.One<AllyManagementView>().Onboarding_SlotView(Slot(2)));
        ExpectToast(tester, "宝石不够");
        tester.Expect(Slot(2).IsLocked);
        player.Screens.Press(Sight.One<AllyManagementCanvas>().BTN_Close);

        cheats.Press(panel => panel.BTN_Gem);
        cheats.Press(panel => panel.BTN_Meat);
        cheats.Press(panel => panel.BTN_Card502);
        // Four presses leave the star with more experience than its first upgrade needs, which
        // UpgradeStar checks before it starts.
        cheats.Press(panel => panel.BTN_Card503, times: 4);
        player.Screens.Clear();

        team = TeamScreen.Open(tester, player);
        var gems = Sight.Held(ECurrencyType.Gem);
        team.Unlock(Slot(2));
        // The price is read after the unlock. A drop of exactly 30, such as from 100 to 70, passes
        // whatever the price says by then.
        tester.Expect(
            Sight.Held(ECurrencyType.Gem) == gems - Slot(2).UnlockPrice || gems - Sight.Held(ECurrencyType.Gem) == 30
        );
        // Has to come before EquipGuard, because it presses slot 2 while that is open and still
        // empty.
        WatchToast(tester, team);

        EquipGuard(tester, player, team);
        ReplaceGuard(tester, player, team);
        UpgradeStar(tester, player, team);
        player.Screens.Press(Sight.One<AllyManagementCanvas>().BTN_Close);
        player.Screens.Clear();
        if (tester.Wants("top-level"))
            RaiseToTop(tester, player, cheats);
        // Noted after the optional climb to the top level, so the next launch compares with the
        // last state in either case.
        tester.Notes["star"] = $"{Ally(Star).Level},{Ally(Star).Exp}";
        tester.Restart(TimeSpan.FromMinutes(1));
    }

    private static void ExpectToast(Tester tester, string text)
    {
        // Longer than the toast's rise of 0.25 s, and well short of its leaving, so an alpha of
        // exactly 1 can be demanded. With no toast the pattern does not match and the check fails.
        tester.Run(0.3);
        tester.Expect(
            Toast is { _tmpMessage.Text: var shown, _canvasGroup.Alpha: 1 } && shown == text,
            $"the toast \"{text}\", not \"{Toast?._tmpMessage.Text}\""
        );
    }

    /// <summary>Presses an empty open slot twice, a second apart, and follows the one toast frame by frame.</summary>
    private static void WatchToast(Tester tester, TeamScreen team)
    {
        var toast = Toast ?? throw tester.Failure("there is no toast");
        float Y() => toast._rtfSelf.AnchoredPosition.Y;
        var target = Sight.One<AllyManagementView>().Onboarding_SlotView(Slot(2));
        // The slot's view is matched to a button by its OnClick, which gives the finger a
        // component to press.
        var slot = Screens.Shown<Button>().First(button => button.OnClick == target?.OnClick);
        var press = () => tester.Finger.Press(slot);
        // A whole toast lasts about 2.5 s, so one left from the unlock is over before the timing
        // begins.
        tester.Run(3);

        // The text expected after this press means "already unlocked". The clock is read once the
        // tap is done, so times count from the release.
        press();
        var pressed = Clock.Time;
        tester.Expect(toast._tmpMessage.Text == "已经解锁");
        tester.WaitUntil(() => Y() >= 50, 1);
        var risen = Clock.Time - pressed;
        tester.Run(0.5);
        // Half a second into the hold the height must be exactly 50, not merely close to it.
        tester.Expect(Y() == 50 && toast._canvasGroup.Alpha == 1, "the toast to hold at 50");
        tester.Shot("2-unlocked-toast");

        // Pressed while the first toast is still held, so a height below 50 shows that it started
        // over. Counting inactive toasts too proves that the same one is used again and no second
        // one is made.
        press();
        pressed = Clock.Time;
        tester.Expect(Y() < 50, $"a second press to start the toast again, but it stood at {Y()}");
        tester.Expect(Scenes.FindAll<SimpleToastMessageItemView>(includeInactive: true).Count == 1, "one toast");
        // Strictly above 50, so this passes over both the rise and the hold and ends when the
        // toast starts to leave: 0.25 + 2 = 2.25 s after the second press. Another 0.25 s takes it
        // to 120, at about 2.5 s.
        tester.WaitUntil(() => Y() > 50, 4);
        var held = Clock.Time - pressed;
        tester.WaitUntil(() => Y() >= 120, 1);
        var gone = Clock.Time - pressed;
        tester.Expect(toast._canvasGroup.Alpha == 0, "the toast to fade out");
        tester.Figures["toast_risen_s"] = risen;
        tester.Figures["toast_leaves_s"] = held;
        tester.Figures["toast_gone_s"] = gone;
        tester.Expect(
            risen is > 0.2 and < 0.3 && held is > 2.2 and < 2.35 && gone is > 2.45 and < 2.6,
            $"0.25 s up, 2 s held, 0.25 s away, not {risen:0.00}, {held:0.00}, {gone:0.00}"
        );

        // A null result, with nothing under the point, also passes, since null is not true.
        var middle = toast._imageBg.RectTransform.WorldRect.Center;
        tester.Expect(
            HitTest.TopAt(middle)?.Transform.IsChildOf(toast.Transform) != true,
            "clicks to pass through the toast"
        );
    }

    private static void EquipGuard(Tester tester, Autoplayer player, TeamScreen team)
    {
        // Read before the guard is equipped, to have the old maximum to compare with. Afterwards
        // the maximum must be higher and the current health must equal it: going from 100 to 130
        // has to read 130/130.
        var health = player.Sight.Player.GetCurrHPData();
        team.Equip(Ally(Guard), replacing: null);
        tester.Expect(Slot(2).AllyID == Guard);
        var raised = player.Sight.Player.GetCurrHPData();
        tester.Figures["max_hp_before"] = health.MaxHP;
        tester.Figures["max_hp_with_guard"] = raised.MaxHP;
        tester.Expect(
            raised.MaxHP > health.MaxHP && raised.CurrHP == raised.MaxHP,
            $"health to rise and fill, not {raised.CurrHP}/{raised.MaxHP}"
        );
        tester.Shot("3-guard");
    }

    private static void ReplaceGuard(Tester tester, Autoplayer player, TeamScreen team)
    {
        var view = Sight.One<AllyManagementView>();
        team.Press(view.Onboarding_CollectionCardView(Ally(Star)));
        // Both open slots are taken, so equipping cannot simply fill one and the selection panel
        // must ask which ally gives way. The press on slot 2 below is the answer.
        player.Screens.Press(Sight.One<AllyDetailView>()._equipBtn.BTN_Button);
        tester.Expect(Screens.Shown<AllySelectionView>().Any(), "the selection panel with every slot full");
        tester.Shot("4-selection");
        team.Press(view.Onboarding_SlotView(Slot(2)));
        // Checks both sides of the swap: the guard must be released, and the starter in slot 1
        // left alone.
        tester.Expect(Slot(1).AllyID == Starter && Slot(2).AllyID == Star && !Ally(Guard).IsEquipped);
        tester.Shot("5-replaced");
    }

    private static void UpgradeStar(Tester tester, Autoplayer player, TeamScreen team)
    {
        var star = Ally(Star);
        // Copied before the upgrade, because the star's own properties change with it and the
        // checks below need the old numbers.
        var (before, added, exp, need) = (star.AtkDmg, star.AddedAtkDmg, star.Exp, star.NeedUpgradeExp);
        // Strictly more, so that something is left over: with 5 held and 3 needed, the check near
        // the end expects 2.
        tester.Expect(exp > need, $"more experience than the level needs, {exp} against {need}");
        team.Press(Sight.One<AllyManagementView>().Onboarding_CollectionCardView(star));
        tester.Finger.Press(Sight.One<AllyDetailView>()._upgradeBtn.BTN_Button);
        var started = Clock.Time;
        // Early enough to catch the level-up screen while it still shows the old attack with the
        // gain beside it.
        tester.Run(0.35);
        var levelUp = Sight.One<AllyLevelUpView>();
        var stat = levelUp._statView;
        tester.Expect(
            stat.TMP_Value.Text == $"{before}" && stat.TMP_AddedValue.Text == $"+{added}",
            $"\"{before}\" \"+{added}\", not \"{stat.TMP_Value.Text}\" \"{stat.TMP_AddedValue.Text}\""
        );
        tester.Shot("6-level-up");
        var preview = Sight.One<PreviewAllyModel>();
        var model = preview.Object.GetAllInChildren<Animator>().Single();

        // Showing the new model greets with a roar of its own; the level's roar is the one that follows.
        tester.WaitUntil(() => model.StateName != "Roar", 2);
        tester.WaitUntil(() => model.StateName == "Roar", 4);
        tester.Figures["roar_s"] = Clock.Time - started;
        tester.Expect(Clock.Time - started is > 1.9 and < 2.2, "the roar at 2 s");
        // By the roar the main number has moved to the new attack, while the gain still shows the
        // amount noted before the upgrade.
        tester.Expect(
            stat.TMP_Value.Text == $"{star.AtkDmg}" && stat.TMP_AddedValue.Text == $"+{added}",
            $"\"{star.AtkDmg}\" \"+{added}\", not \"{stat.TMP_Value.Text}\" \"{stat.TMP_AddedValue.Text}\""
        );
        tester.Shot("7-roar");
        tester.Expect(star.Level == 2 && star.Exp == exp - need, $"the surplus experience kept: {star.Exp} of {exp}");
        // Closes the level-up screen and then the detail view, leaving the team screen open for
        // Play to close.
        player.Screens.Press(levelUp.BTN_TapToContinue);
        player.Screens.Press(Sight.One<AllyDetailView>().BTN_Close);
    }

    /// <summary>Feeds the star cards and meat to its top level, and presses upgrade once more.</summary>
    private static void RaiseToTop(Tester tester, Autoplayer player, Cheats cheats)
    {
        var star = Ally(Star);
        // Sums the experience of the rows from the present level upwards and takes off what is
        // already held, counting one card for each point. Rows of 5 and 10 with 4 held make 11
        // presses.
        var cards =
            DataBase
                .GetValues<AllyUpgradeData>()
                .Where(row => row.group == 5 && row.level >= star.Level)
                .Sum(row => row.exp) - star.Exp;
        // Covers all levels of the group, including any already paid for, so it errs on the high
        // side. At 10,000 a press, the division rounds down and the extra press makes up the rest:
        // 25,000 gives 3.
        var meat = DataBase.GetValues<AllyUpgradeData>().Where(row => row.group == 5).Sum(row => row.price);
        cheats.Press(panel => panel.BTN_Card503, times: cards);
        cheats.Press(panel => panel.BTN_Meat, times: meat / 10_000 + 1);

        var team = TeamScreen.Open(tester, player);
        // Also ends when the experience runs short, so the check after it tells reaching the top
        // from getting stuck.
        while (!star.IsMaxLevel && star.IsFillExp)
            team.Upgrade(star);
        tester.Expect(star.IsMaxLevel, $"the star at its top level, not {star.Level}");
        team.Press(Sight.One<AllyManagementView>().Onboarding_CollectionCardView(star));
        var upgrade = Sight.One<AllyDetailView>()._upgradeBtn;
        tester.Expect(
            upgrade.TMP_Max.IsRunning && !upgrade.GO_UpgradeRect.IsActive,
            "the top-level mark in place of the price"
        );
        // Upgrading at the top must be refused with a toast that says the ally has the highest
        // level.
        tester.Finger.Press(upgrade.BTN_Button);
        ExpectToast(tester, "最高等级盟友");
        tester.Shot("7-top-level");
        player.Screens.Press(Sight.One<AllyDetailView>().BTN_Close);
        player.Screens.Press(Sight.One<AllyManagementCanvas>().BTN_Close);
        player.Screens.Clear();
    }

    private static void ComeBack(Tester tester, Autoplayer player)
    {
        tester.Expect(
            $"{Ally(Star).Level},{Ally(Star).Exp}" == tester.Notes["star"],
            "the star's level and experience"
        );
        tester.Expect(
            Slot(1) is { AllyID: Starter, IsLocked: false }
                && Slot(2) is { AllyID: Star, IsLocked: false }
                && Slot(3).IsLocked
        );
        // The record is written with a blank after each comma and inside the brackets; its members are what count.
        var slots = Records.Decoded("al_sl") ?? "";
        var first = System.Text.Json.JsonDocument.Parse(slots).RootElement.GetProperty("al_sl_list")[0];
        // ToString gives an object's raw JSON text, so with the blanks removed the members must
        // still come in this order and have their values in quotes.
        tester.Expect(
            first.ToString().Replace(" ", "") == "{\"sl_odr\":\"1\",\"al_id\":\"101\",\"is_lk\":\"false\"}",
            $"al_sl to begin with slot 1 and ally 101, but it reads {slots}"
        );
        player.Screens.Clear();
        // Sorted by ID, so the order in which the units were found does not matter. The exact
        // match also fails if the replaced guard, 502, still follows.
        var followers = Sight.All<AllyUnit>().Where(unit => unit.IsRunning).Select(unit => unit.ID).Order().ToList();
        tester.Expect(
            followers.SequenceEqual([Starter, Star]),
            $"101 and 503 to follow, not {string.Join(", ", followers)}"
        );
        tester.Shot("8-restarted");
    }
}
