/*
 * Walks the player between nests, hatchers and pay-in spots and checks eggs, countdowns, payments
 * and the tutorial around them. Most tests call Start, which boots the game, waits for play to
 * begin and sets the tutorial step, then use Visit and Leave to move the player and let time pass.
 * Long timers are cut short with PlayTimer, and the time between sessions is made by moving the
 * host's start date. Several delegates in one run are successive sessions that share the saved
 * data.
 */
using static Tarnholt.Tests.Game.ViewProbes;

namespace Tarnholt.Tests.Game;

/// <summary>Nests, hatchers and pay-in spots, in the real scene.</summary>
public sealed class EggRoadTests
{
    private static PlayableCharacter Player => The<PlayableCharacter>();
    /// <summary>
    /// The caption and the arrow's target together; each is null while there is no message or
    /// arrow.
    /// </summary>
    private static (string? Caption, Transform? Target) Guidance =>
        (OnboardingManager.Message?.TMP_Text.Text, OnboardingManager.Arrow?.ShownTarget);
    private static int Meat => CurrencyManager.GetCurrencyAmount(ECurrencyType.Meat);

    [Fact]
    public void The_tutorial_egg_goes_from_the_first_nest_to_the_hatcher_and_becomes_the_first_ally() =>
        TestGame.Run(game =>
        {
            // At this step the first nest holds its egg back; it offers it only from Egg_Start on.
            Start(game, EOnboardingType.Find_Nest);
            Assert.False(NestNumber(1).IsOffering);
            OnboardingManager.InvokeAction(EOnboardingType.Egg_Start);
            Visit(game, NestNumber(1), seconds: 0.1);
            Assert.Equal(EOnboardingType.Egg_Bring, OnboardingManager.CurrType);

            // A tenth of a second is too short for the egg to arrive, so leaving now must not lose
            // it. The second, longer visit hands it over.
            Visit(game, Hatcher(1), seconds: 0.1);
            Assert.True(Player.IsCarry, "An egg that is still in the air stays with the player.");
            Leave(game, seconds: 1);
            Visit(game, Hatcher(1));
            Assert.Equal((false, EOnboardingType.Egg_Wait), (Player.IsCarry, OnboardingManager.CurrType));
            // While the first egg is waiting in the hatcher, no nest may call the player away.
            Assert.DoesNotContain(Scenes.FindAll<Nest>(), nest => nest._exclamationGO.ActiveSelf);

            // The player has not moved, and the ready egg notices that.
            Assert.True(game.Host.RunUntil(() => AllyManagementManager.GetAlly(101) is { IsCollected: true }));
            // Once the ally is collected, the second nest starts to call for attention.
            Assert.True(NestNumber(2)._exclamationGO.ActiveSelf);
        });

    /// <summary>
    /// The three sessions stop at the two points where progress could get lost: with the egg in
    /// hand, and after hatching but before the ally card.
    /// </summary>
    [Fact]
    public void An_egg_lost_by_quitting_never_leaves_the_tutorial_without_a_way_on() =>
        TestGame.Run(
            game =>
            {
                Start(game, EOnboardingType.Egg_Start);
                Visit(game, NestNumber(1));
                GameLoop.Quit();
            },
            emptyHanded =>
            {
                // Unknown names no step to jump to, so the guidance checked next comes from the
                // saved progress.
                Start(emptyHanded, EOnboardingType.Unknown);
                // The carried egg did not survive the restart, so the player is sent back to the
                // first nest for another.
                Assert.Equal(("寻找恐龙蛋", NestNumber(1).Transform), Guidance);

                // The nest is still counting down to its next egg; a short timer brings it within
                // the visit.
                NestNumber(1)._groundTimer.PlayTimer(0.1f);
                Visit(emptyHanded, NestNumber(1), seconds: 1.5);
                Assert.Equal("把蛋带到你的巢里", Guidance.Caption);
                Assert.NotNull(Guidance.Target?.Object.Get<Mainbase>());

                Visit(emptyHanded, Hatcher(1));
                Hatcher(1)._groundTimer.PlayTimer(0.1f);
                Assert.True(
                    emptyHanded.Host.RunUntil(() => OnboardingManager.CurrType == EOnboardingType.Egg_Hatch_Done)
                );
                GameLoop.Quit();
            },
            beforeTheCard =>
            {
                Start(beforeTheCard, EOnboardingType.Unknown);
                // The hatching is already done, so the tutorial leads on to the cave and does not
                // ask for an egg again.
                Assert.Equal(("进入洞穴", true), (Guidance.Caption, Guidance.Target?.Object.IsActive));
                Assert.Equal(EOnboardingType.Ally_Start, OnboardingManager.CurrType);
            }
        );

    [Fact]
    public void The_cave_tops_the_purse_up_only_while_the_first_slot_is_locked() =>
        TestGame.Run(game =>
        {
            Start(game, EOnboardingType.Find_Nest);
            var slot = AllyFixture.Slot(1);
            // Brings the purse to exactly 1 gem whatever it held, for example by adding -4 to 5.
            CurrencyManager.AddCurrencyAmount(ECurrencyType.Gem, 1 - AllyFixture.Gems);
            AllyManagementManager.ShowView();
            // The purse is filled up to the price and not by the price, which would have given one
            // gem more.
            Assert.Equal(slot.UnlockPrice, AllyFixture.Gems);

            Assert.True(AllyManagementManager.TryUnlockSlot(slot));
            // The screen is closed so that the next ShowView is a real opening, now with the slot
            // unlocked.
            AllyManagementManager.TryClose();
            AllyManagementManager.ShowView();
            OnboardingManager.InvokeActionByCurrType();
            // The unlock spent everything, and opening the cave again adds nothing even though the
            // step is run once more.
            Assert.Equal((0, EOnboardingType.Ally_SlotOpen), (AllyFixture.Gems, OnboardingManager.CurrType));
        });

    [Fact]
    public void A_hatcher_left_while_busy_does_not_come_back_lit() =>
        TestGame.Run(game =>
        {
            Start(game);
            var ring = Assert.IsType<TriggerReceiver_Image>(Hatcher(1)._triggerReceiver);
            Visit(game, NestNumber(1));
            Visit(game, Hatcher(1));
            // The timer ends after the player has gone, so the hatcher becomes ready with nobody
            // standing on it.
            Hatcher(1)._groundTimer.PlayTimer(0.5f);
            Leave(game, seconds: 1);
            // The ring must keep its exit colour, although the player was on it when the countdown
            // began.
            Assert.Equal((true, ring._color_Exit), (Hatcher(1).IsReadyHatch, ring._outline?.Color));
        });

    /// <summary>
    /// The cost is 100. The first session pays 60 and leaves 40, the second pays the 40, and the
    /// third pays nothing and still finds the barracks bought.
    /// </summary>
    [Fact]
    public void A_barracks_remembers_what_has_been_paid() =>
        TestGame.Run(
            _ => PayBarracks(60, leaves: 40),
            _ => PayBarracks(40, leaves: 0),
            _ => Assert.True(PayBarracks(0, leaves: 0).IsPurchased)
        );

    [Fact]
    public void Coming_back_to_a_ready_egg_puts_off_the_unlock_card() =>
        TestGame.Run(game =>
        {
            Start(game);
            Visit(game, NestNumber(1));
            Visit(game, Hatcher(1));
            Leave(game, seconds: 0.1);
            Hatcher(1)._groundTimer.PlayTimer(1);
            // Each pass adds the experience of one full level, until level 3 is reached.
            while (UserData.Level < 3)
                UserData.Exp += UserData.LevelData.MaxExp;
            game.Host.Run(10);

            Visit(game, Hatcher(1), seconds: 2.5);
            // The hatching takes the screen first and the unlock card has to wait.
            Assert.Equal((true, false), (GachaManager.IsOnScreen, The<IngameButtonsCinematic>().IsPlaying));
            Leave(game, seconds: 0.1);
            Visit(game, Hatcher(1));
            // With the egg out of the way, the next visit finds the card playing.
            Assert.True(The<IngameButtonsCinematic>().IsPlaying);
        });

    /// <summary>
    /// Starting at MainQuest passes over the steps that would have set the first nest going, so it
    /// has to start by itself.
    /// </summary>
    [Fact]
    public void The_first_nest_lays_when_the_tutorial_skips_its_steps() =>
        TestGame.Run(game =>
        {
            Start(game, EOnboardingType.MainQuest);
            Assert.True(NestNumber(1)._triggerReceiver?.IsRunning);
        });

    /// <summary>
    /// The rows fit a clock at 9:00:00. A stamp 100 seconds back leaves 300 - 100 = 200, and one
    /// 400 seconds back stops at 0. A stamp an hour ahead adds its 3600 seconds and gives 3900. A
    /// negative countdown or an impossible month gives 0.
    /// </summary>
    [Theory]
    [InlineData(300, "2025/3/7 8:58:20", 200)]
    [InlineData(300, "2025/3/7 8:53:20", 0)]
    [InlineData(300, "2025/3/7 10:0:0", 3900)]
    [InlineData(-1, "2025/3/7 10:0:0", 0)]
    [InlineData(300, "2025/13/7 9:0:0", 0)]
    public void A_countdown_runs_on_while_the_game_is_closed(float saved, string stamp, float left) =>
        TestGame.Run(_ =>
        {
            var record = new JsonObject { ["nest_cur_regenerate_time"] = saved };
            // Splitting the stamp at slashes, spaces and colons gives six parts in the same order
            // as the keys.
            foreach (
                var (key, part) in ((string[])["year", "month", "day", "hour", "min", "sec"]).Zip(
                    stamp.Split('/', ' ', ':')
                )
            )
                record[$"nest_{key}"] = part;
            var data = new NestSaveData();
            data.Load(record);
            Assert.Equal(left, data.CurTime, tolerance: 0.1f);
        });

    [Fact]
    public void A_nest_and_a_hatcher_keep_their_eggs_and_countdowns_over_restarts() =>
        TestGame.Run(
            game =>
            {
                Start(game);
                Visit(game, NestNumber(1));
                Visit(game, Hatcher(1));
                Hatcher(1)._groundTimer.PlayTimer(300);
                GameLoop.Quit();
            },
            soon =>
            {
                // The date is moved before Start, because the time away is counted when the saved
                // countdown is loaded.
                soon.Host.StartDate += TimeSpan.FromSeconds(100);
                Start(soon);
                // About 300 - 100 = 200 seconds remain. The range leaves room for the start-up and
                // stays within the minutes shown as 03.
                Assert.InRange(Hatcher(1)._groundTimer.CurTime, 190, 240);
                Assert.StartsWith("03 : ", Hatcher(1)._groundTimer._timerText.Text);
                // A hatcher that is counting down does not react to the player, and its egg keeps
                // the second nest from offering one.
                Assert.Equal((false, false), (Hatcher(1)._triggerReceiver._col?.Enabled, NestNumber(2).IsOffering));
            },
            later =>
            {
                // The 500 seconds exceed the 300 of the countdown, so the egg is ready at once.
                later.Host.StartDate += TimeSpan.FromSeconds(500);
                Start(later);
                Assert.True(Hatcher(1)._hatchText.Enabled);
                Assert.Equal(NestDataModel.GetEggId(1, 1), NestNumber(1).Object.GetInChildren<Egg>()?.ID);
                Visit(later, Hatcher(1), seconds: 2);
                // The visit to the ready hatcher counts as one hire.
                Assert.Equal(1, EventCollector.GetEventCount(GlobalEventType.Hire));
            }
        );

    [Fact]
    public void A_hatcher_is_paid_for_in_parts_and_then_puts_the_next_on_sale() =>
        TestGame.Run(
            game =>
            {
                Start(game);
                Assert.Equal([2], OnSale());
                // Sets the meat to exactly 60, so that the visit pays only part of the price of
                // 100.
                CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, 60 - Meat);
                Visit(game, SpotOf(2), seconds: 5);
                Assert.Equal(0, Meat);
                GameLoop.Quit();
            },
            restarted =>
            {
                // The record is read before Start, so it shows what the last session left behind.
                var saved = Json.Parse(FileSaveUtil.Load("EggHatcher_2", false, false));
                Assert.Equal(("false", "40"), (saved?["is_purchased"].Text, saved?["remain_cost"].Text));
                Start(restarted);
                // The fill shows the part already paid, 60 of 100.
                Assert.Equal(("40", 0.6f), (SpotOf(2)._remainingCost.Text, SpotOf(2)._costFill.FillAmount));

                var entries = 0;
                EggHatcher.OnEnter += () => entries++;
                // A hatcher that has not been bought must ignore the player, so the event stays
                // silent.
                Visit(restarted, Hatcher(2));
                Assert.Equal(0, entries);

                CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, 500);
                Visit(restarted, SpotOf(2), seconds: 5);
                // Only the missing 40 is taken: 500 - 40 = 460.
                Assert.Equal((460, true), (Meat, Hatcher(2)._model?._content.IsActive));
                Assert.Equal([3], OnSale());
                Visit(restarted, Hatcher(2));
                Assert.Equal(1, entries);
            },
            again =>
            {
                Start(again);
                Assert.Equal("Idle", Hatcher(2)._model?._anim?.StateName);
                // The purchase holds after a restart, and hatcher 2 does not return to the ones on
                // sale.
                Assert.Equal([3], OnSale());
            }
        );

    [Fact]
    public void A_spot_that_asks_for_nothing_is_shown_full() =>
        TestGame.Run(_ =>
        {
            var spot = Buildings.Hatcher(new SceneObject("World"), 2, Vector3.Zero, 1)._purchasePlace;
            // A share of a zero cost cannot be worked out by division, so this case needs a result
            // of its own.
            spot?.Init(isPurchased: false, cost: 0);
            Assert.Equal(1, spot?._costFill.FillAmount);
        });

    [Fact]
    public void A_stack_fills_its_points_in_turn_and_only_counts_what_has_no_room() =>
        TestGame.Run(game =>
        {
            game.StartApp();
            IngameObjectPool.Init();
            var root = new SceneObject("Stack");
            Transform[] points =
            [
                root.AddObject("Left", Vec.Left).Transform,
                root.AddObject("Right", Vec.Right).Transform,
            ];
            var stack = root.Add(
                new StackPlace
                {
                    _points = [.. points],
                    _maximumCountByPoint = 2,
                    _useOverStacking = true,
                }
            );
            stack.Init();
            // Two points with room for 2 each hold four of the five items; the fifth is counted
            // but gets no place on a point. The total is 5, so the amount of 3 does not multiply
            // it.
            stack.ImmediatePush(EItemType.Meat, amount: 3, count: 5);
            Assert.Equal(
                (5, 2, 2),
                (stack.GetStackingCountAbout(EItemType.Meat), points[0].ChildCount, points[1].ChildCount)
            );

            var top = points[1].GetChild(1);
            Assert.True(top.Position.Y > 0);
            // Popping goes backwards: the item without a place leaves first, and the top one of
            // the last point comes second.
            Assert.NotSame(top, stack.Pop()?.Transform);
            Assert.Same(top, stack.Pop()?.Transform);
            var rest = stack.PopAllAbout(EItemType.Meat);
            // Two of the five are gone, so 3 remain, both in the count and in the list.
            Assert.Equal((3, 3), (rest.TotalStackingCount, rest.StackingList.Count));
            Assert.Null(stack.Pop());
        });

    /// <summary>
    /// Waits until the game is in play and the joypad runs before it sets the step. Without an
    /// argument the tutorial counts as done.
    /// </summary>
    private static void Start(TestGame game, EOnboardingType step = EOnboardingType.Done)
    {
        game.Boot();
        Assert.True(
            game.Host.RunUntil(() =>
                The<GameManager>().CurrentStateKey == GameManagerStateType.InGame && The<PanelJoypad>().IsRunning
            )
        );
        OnboardingManager.InvokeAction(step);
        // The player cannot be hurt, so a fight cannot interrupt a test that lets time pass.
        CharacterBase.SetCanDamaged(false);
        game.Host.Step();
    }

    /// <summary>
    /// Builds a new barracks in each session, on a pay-in spot borrowed from a hatcher. Init comes
    /// before the payment so that the amount adds to what was saved earlier, and Save comes after
    /// it so that the next session finds the new total.
    /// </summary>
    private static Barracks PayBarracks(int amount, int leaves)
    {
        var spot = Assert.IsType<PurchasePlace>(
            Buildings.Hatcher(new SceneObject("World"), 2, Vector3.Zero, 1)._purchasePlace
        );
        var barracks = new SceneObject("Barracks").Add(
            new Barracks
            {
                _purchasePlace = spot,
                _info = new BuildingBaseInfo { Cost = 100 },
            }
        );
        barracks.Init();
        spot.AddPaiedCost(amount);
        barracks.Save();
        Assert.Equal(leaves, spot.RemainingCost);
        return barracks;
    }

    /// <summary>
    /// Single makes the test fail if the scene has no nest with this index or more than one.
    /// </summary>
    private static Nest NestNumber(int index) => Scenes.FindAll<Nest>().Single(nest => nest._nestIndex == index);

    private static EggHatcher Hatcher(int order) =>
        Scenes.FindAll<EggHatcher>().Single(hatcher => hatcher.UnlockOrder == order);

    private static PurchasePlace SpotOf(int order) => Assert.IsType<PurchasePlace>(Hatcher(order)._purchasePlace);

    /// <summary>
    /// Looks at orders 2 to 6 and returns those whose cost panel is showing.
    /// </summary>
    private static int[] OnSale() => [.. Enumerable.Range(2, 5).Where(order => SpotOf(order)._panelCost.IsActive)];

    /// <summary>
    /// Puts the player 1.3 behind the place in one jump, without walking; the place notices during
    /// the run that follows.
    /// </summary>
    private static void Visit(TestGame game, Component place, double seconds = 1)
    {
        Player.Transform.Position = place.Transform.Position + Vec.Back * 1.3f;
        game.Host.Run(seconds);
    }

    /// <summary>
    /// Moves 5 further back from wherever the player stands, so after a Visit the distance is 6.3.
    /// </summary>
    private static void Leave(TestGame game, double seconds)
    {
        Player.Transform.Position += Vec.Back * 5;
        game.Host.Run(seconds);
    }
}
