/*
 * Spreads five launches over one saved game: quest, video offer, boost, stone, and a last look at
 * what was kept. The launch number picks the step, and all but the last end in a restart with a
 * minute away. Figures noted in one launch can be read in a later one, as the boost's remaining
 * time is. PlayUpTo lets the autoplayer play as far as a chosen button and hands that button to
 * the step.
 */
using System.Text.RegularExpressions;
using Tarnholt.Common;
using Tarnholt.Currency;

namespace Tarnholt.Playtest;

/// <summary>Plays to the first quest, offer, boost and stone, and closes the game after each to see what is kept.</summary>
public sealed class RewardsScenario : Scenario
{
    private const int FirstQuest = 10;
    private const int AttackBuff = 2;

    public override string Summary => "the first quest, video offer, boost and stone, with restarts between them";

    private static int Meat => Sight.Held(ECurrencyType.Meat);
    private static Animator[] Stones => Sight.One<AncientStone>()._stoneArr ?? [];

    public override void Play(Tester tester)
    {
        // The times must be replaced before the boot, so that the game starts with the altered
        // table.
        if (tester.Launch == 1)
            SetOfferTimes(first: 60, shown: 30, between: 90);
        var player = Autoplayer.Boot(tester);
        switch (tester.Launch)
        {
            case 0:
                DoFirstQuest(tester, player);
                break;
            case 1:
                tester.Expect(
                    FileSaveUtil.Load("save_quest_user_data", true, true).Contains("\"CompletedQuestID\":[10]")
                );
                TakeOffer(tester, player);
                break;
            case 2:
                TakeBoost(tester, player);
                break;
            case 3:
                // The game was closed for a minute, yet less than 3 s may be missing, so the boost
                // must not run down while away. With 1797 s noted and 1796 s left, 1 s is lost; a
                // negative result would mean that time was gained.
                var lost = tester.Figures["boost_seconds"] - RVBuffManager.CalRemainingBuffTime(AttackBuff);
                tester.Expect(lost is >= 0 and < 3, $"the boost to keep its time, but it lost {lost} s");
                WinStone(tester, player);
                break;
            default:
                // The pattern demands exactly one active stone, with its animator switched off.
                tester.Expect(Stones.Where(stone => stone.Object.ActiveSelf).ToList() is [{ Enabled: false }]);
                return;
        }
        tester.Restart(away: TimeSpan.FromMinutes(1));
    }

    private static void SetOfferTimes(int first, int shown, int between)
    {
        // The versions table names the number in the file name, so the override lands on the path
        // of that version.
        var version = Json.Parse(Resources.Load<TextAsset>("text/statics/versions")?.Text)?["RemoteConfig"].AsInt;
        var path = $"text/statics/RemoteConfig_{version}";
        var table = Resources.Load<TextAsset>(path)?.Text ?? "";
        // The lookbehind finds the key and its value's opening quote, and only the text up to the
        // closing quote is replaced. For "START_WAIT_" that puts 60 into
        // IG_RV_START_WAIT_DURATION; the empty key gives IG_RV_DURATION. The spacing must match
        // exactly, or the table stays unchanged.
        foreach (var (key, seconds) in new[] { ("START_WAIT_", first), ("", shown), ("WAIT_", between) })
            table = Regex.Replace(table, $"(?<=\"IG_RV_{key}DURATION\", \"value\": \")[^\"]*", $"{seconds}");
        Resources.Register(path, () => new TextAsset(table));
    }

    /// <summary>Plays until the autoplayer is about to press a certain button, and leaves that press to the caller.</summary>
    private static Button PlayUpTo(Autoplayer player, Func<Button, bool> isWanted)
    {
        List<Button> found = [];
        // The exception stops the autoplayer before the press happens. The button is stored first,
        // so the condition of PlayUntil is met and the caller can have it.
        void Watch(Button button)
        {
            if (!isWanted(button))
                return;
            found.Add(button);
            throw new Interruption("the awaited button is up");
        }

        player.Screens.Pressing += Watch;
        player.PlayUntil(() => found.Count > 0, limitMinutes: 60);
        // Without this, the caller's own press of the button through Screens would raise the event
        // and be interrupted again.
        player.Screens.Pressing -= Watch;
        return found[0];
    }

    private static void DoFirstQuest(Tester tester, Autoplayer player)
    {
        // The returned button is left alone, so the popup stays up for the checks. The next
        // PlayUpTo waits for another owner and lets the autoplayer press this one.
        PlayUpTo(player, button => button.Owner is QuestPopupView);
        tester.Run(0.5);
        tester.Shot("1-giver");
        var count = QuestDataModel.GetQuestData(FirstQuest)?.condition_value;
        tester.Expect(Sight.One<QuestPopupView>().TMP_Button.Text == "好");
        tester.Expect(Screens.Shown<QuestPanel>().Single()._progressView.Text == $"0/{count}");

        var complete = PlayUpTo(player, button => button.Owner is QuestPanel);
        tester.Shot("2-achieved");
        var meat = Meat;
        player.Screens.Press(complete);
        tester.Expect(Meat == meat + QuestDataModel.GetQuestData(FirstQuest)?.reward_value);
        tester.Expect(QuestManager.ActiveQuests.Single().ID == 11 && Screens.Shown<QuestPanel>().Count() == 1);
    }

    private static void TakeOffer(Tester tester, Autoplayer player)
    {
        var booted = Clock.Time;
        player.Screens.Clear();
        var offer = Sight.One<RVButton>();
        tester.WaitUntil(() => Screens.CanPress(offer.BTN_Button), 70);
        var appeared = Clock.Time;
        tester.Figures["offer_second"] = Math.Round(appeared - booted, 1);
        tester.Expect(appeared - booted is > 59 and < 62, $"the offer at 60 s, not {appeared - booted}");
        tester.WaitUntil(() => offer._progressView.BarColor == offer._redGaugeColor);
        tester.Expect(Clock.Time - appeared is > 8.5 and < 9.1);
        tester.Shot("3-offer");

        // The icon tells which currency is on offer and the price text how much. With 200 held and
        // "50" shown, the balance must become exactly 250; the text has to be a plain whole
        // number.
        var currency = offer._iconInfos.First(info => info.Icon == offer.IMG_Icon.Sprite).CurrencyType;
        var due = Sight.Held(currency) + int.Parse(offer.TMP_Price.Text);
        tester.Finger.Press(offer.BTN_Button);
        tester.WaitUntil(() => Sight.Held(currency) == due, 15);
    }

    private static void TakeBoost(Tester tester, Autoplayer player)
    {
        PlayUpTo(player, button => button.Owner is RVBuffPopupView);
        var row = Screens.Shown<RVBuffDetailView>().Single(row => row.BuffType == ERVBuffType.AttackDamage);
        tester.Expect(row.TMP_Percent_Activated is { Text: "+30%", IsRunning: true });
        tester.Expect(row.TMP_Duration_Activated.Text == "30M");
        tester.WaitUntil(() => row.TMP_Time is { Text: "29:57", IsRunning: true }, 4);
        tester.Shot("4-boost");
        player.Screens.Clear();
        tester.Shot("5-lit");
        tester.Expect(Screens.Shown<RVBuffIconView>().Count(icon => icon._activatedAnim?.IsRunning == true) == 1);
        // Noted last, just before the restart, for the next launch to compare with.
        tester.Figures["boost_seconds"] = RVBuffManager.CalRemainingBuffTime(AttackBuff);
    }

    private static void WinStone(Tester tester, Autoplayer player)
    {
        tester.Finger.Press(PlayUpTo(player, button => button.Owner is QuestPanel { Type: EQuestType.Main }));
        tester.WaitUntil(() => Sight.Stones == 1, 1);
        var index = QuestManager.GetReceivedStoneIdxSet().Min;
        var popup = Sight.One<EvolutionStonePopupView>();
        tester.Run(0.3);
        // After 0.3 s the stone must be caught partway through its scaling, so a longer run above
        // would break this check.
        tester.Expect(popup.LIST_IMG_Stone[index].Transform.LocalScale.X is > 0.4f and < 0.6f);
        tester.Run(0.4);
        tester.Shot("6-stone");
        tester.Expect(popup._progressView.Text == "1/8");

        tester.Finger.Press(popup.BTN_Close);
        // Closing the popup is what leads to the gathering state, and only then is the stone's own
        // animation awaited.
        tester.WaitUntil(() => player.Sight.State == GameManagerStateType.GatherStone, 1);
        tester.WaitUntil(() => Stones[index].IsRunning, 5);
        tester.Run(2.5);
        tester.Shot("7-ring");
        player.Screens.Clear();
    }
}
