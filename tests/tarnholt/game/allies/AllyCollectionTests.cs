/*
 * Checks the ally collection, its slots, its saved records and the development keys through the
 * static methods of the manager. Each test opens a TestGame run and normally calls StartAllies
 * first, which swaps in the small tables that the expected numbers come from. When a run is given
 * several delegates they are successive sessions over the same saved data, so a later one sees
 * what an earlier one wrote. Changes are saved in a later frame, so a test has to run the host
 * before it reads a record back.
 */
using static Tarnholt.AllyManagementManager;
using static Tarnholt.Tests.Game.AllyFixture;
using static Tarnholt.Tests.Game.ViewProbes;

namespace Tarnholt.Tests.Game;

public sealed class AllyCollectionTests
{
    /// <summary>
    /// Level 1 asks for 2 experience and 50 meat, so an ally with 5 experience ends at level 2 with
    /// 3 left and the purse empty.
    /// </summary>
    [Fact]
    public void A_burst_of_changes_is_written_once_in_the_next_frame_and_survives_a_restart() =>
        TestGame.RunDev(
            game =>
            {
                game.StartAllies(freeSlots: 1);
                CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, 50);
                Assert.True(TryAutoEquipAlly(Collected(101, exp: 5)));
                Assert.True(TryLevelUpAlly(Ally(101)));
                Assert.Equal("", Saved("al_sl"));

                // The changes above only mark the data for saving; the records appear once the
                // host has run a frame.
                game.Host.Run(0.1);
                // Every value is stored as text, and -1 in al_id stands for a slot without an
                // ally.
                Assert.StartsWith(
                    """{"al_sl_list":[{"sl_odr":"1","al_id":"101","is_lk":"false"},{"sl_odr":"2","al_id":"-1","is_lk":"true"}""",
                    Saved("al_sl").Replace(" ", "")
                );
                Assert.StartsWith(
                    """{"al_col_dict":[{"a_id":"101","lv":"2","exp":"3","is_cltd":"true"}""",
                    Saved("al_col").Replace(" ", "")
                );
                // Exactly one line reports a finished slot save, so the burst was not written
                // change by change.
                Assert.Single(game.Lines, line => line.EndsWith("슬롯 데이터 저장 완료"));
            },
            restarted =>
            {
                restarted.StartAllies();
                Assert.Equal([101, -1, -1], Team);
                var ally = Ally(101);
                // Level 2 gives 36 damage, and the added damage is the step to level 3, 44 - 36 =
                // 8.
                Assert.Equal((2, 3, 36, 8), (ally.Level, ally.Exp, ally.AtkDmg, ally.AddedAtkDmg));
                Assert.Equal(1, CountOfCollectedAlly);
            }
        );

    /// <summary>
    /// SaveIfBehind is called with no new change in between, so it can only write because the
    /// failed write was remembered.
    /// </summary>
    [Fact]
    public void A_write_that_fails_after_returning_is_made_again_by_the_next_full_save() =>
        TestGame.RunDev(game =>
        {
            game.StartAllies(freeSlots: 1);
            Assert.True(TryAutoEquipAlly(Collected(101, exp: 5)));
            game.Host.Run(0.1);
            // A folder in the record's place can be written beside, but not replaced.
            var record = $"{Platform.DataFolder}/YQBsAF8AYwBvAGwA";
            File.Delete(record);
            Directory.CreateDirectory(record);
            File.WriteAllText($"{record}/inside", "");
            // With commits in the background, Save returns before the replacement fails, and the
            // error has to be picked up later.
            AtomicFile.CommitsInBackground = true;

            Save(isImmediately: true);
            AtomicFile.Settle();
            // The failure is looked for only after the background work has settled and the host
            // has run on.
            game.Host.Run(0.02);
            Assert.StartsWith("[FileSaveUtil - Save] ", Assert.Single(game.TakeErrors()));
            // The folder must be gone before the next save, or that one would fail in the same
            // way.
            Directory.Delete(record, recursive: true);
            SaveIfBehind();
            // The switch is static, so it is put back for whatever runs next.
            AtomicFile.CommitsInBackground = false;

            Assert.Contains("\"a_id\":\"101\"", Saved("al_col").Replace(" ", ""));
        });

    /// <summary>
    /// The slot list jumps from order 1 to 3, the second text is not JSON, and the ally list names
    /// 101 twice. Each list starts with a good entry, which must not survive on its own.
    /// </summary>
    [Theory]
    [InlineData("al_sl", """{"al_sl_list":[{"sl_odr":"1","al_id":"101","is_lk":"false"},{"sl_odr":"3"}]}""")]
    [InlineData("al_sl", "not a record")]
    [InlineData("al_col", """{"al_col_dict":[{"a_id":"101","lv":"2","is_cltd":"true"},{"a_id":"101"}]}""")]
    public void A_damaged_file_is_discarded_whole(string file, string text) =>
        TestGame.RunDev(game =>
        {
            game.StartAllies();
            Plant(file, text);
            // Had the good first entries been kept, slot 1 would hold 101 or the ally would be at
            // level 2; the starting values show that nothing was taken over.
            Assert.Equal([-1, -1, -1], Team);
            Assert.Equal((true, 1, 0), (Slot(1).IsLocked, Ally(101).Level, CountOfCollectedAlly));
            Assert.Single(game.Lines, line => line.EndsWith("저장 데이터가 손상되었습니다."));
        });

    /// <summary>
    /// Slot 3 costs 30, so 99 gems would do, but slot 2 is still locked and slots open in order.
    /// Slot 2 costs 20 and 19 gems are one short. Slot 1 is already free.
    /// </summary>
    [Theory]
    [InlineData(3, 99, "这个槽位无法解锁.")]
    [InlineData(2, 19, "宝石不够")]
    [InlineData(1, 99, "已经解锁")]
    public void A_slot_that_cannot_be_bought_says_why_and_costs_nothing(int order, int gems, string toast) =>
        TestGame.Run(game =>
        {
            game.StartAllies(freeSlots: 1);
            CurrencyManager.AddCurrencyAmount(ECurrencyType.Gem, gems);
            Assert.False(TryUnlockSlot(Slot(order)));
            Assert.Equal((toast, gems), (Toast, Gems));
        });

    [Fact]
    public void Each_level_takes_its_experience_and_price_until_the_top() =>
        TestGame.Run(game =>
        {
            game.StartAllies();
            // The two level-ups cost 50 + 80 = 130 meat, so 129 leaves the second one short by a
            // single unit.
            CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, 129);
            Assert.False(TryLevelUpAlly(Collected(101, exp: 1)));
            // Experience adds up: 1 + 6 = 7, and the level takes 2, which leaves 5. The price
            // takes 129 - 50 = 79 meat.
            Assert.True(TryLevelUpAlly(Collected(101, exp: 6)));
            // The 5 experience would cover the 4 that level 2 asks for, so the refusal comes from
            // the 79 meat against a price of 80.
            Assert.False(TryLevelUpAlly(Ally(101)));
            Assert.Equal(("宝石不够", 2, 5, 79), (Toast, Ally(101).Level, Ally(101).Exp, Meat));

            CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, 1);
            Assert.True(TryLevelUpAlly(Ally(101)));
            Assert.False(TryLevelUpAlly(Ally(101)));
            // No damage row follows level 3, so the next damage counts as 0 and the added damage
            // is 0 - 44 = -44.
            Assert.Equal(("最高等级盟友", true, -44, 0), (Toast, Ally(101).IsMaxLevel, Ally(101).AddedAtkDmg, Meat));
        });

    [Fact]
    public void Placing_an_ally_replaces_the_occupant_and_never_leaves_it_in_two_slots() =>
        TestGame.Run(game =>
        {
            game.StartAllies(freeSlots: 2);
            // An ally that has not been collected is refused even though both slots are free.
            Assert.False(TryAutoEquipAlly(Ally(101)));
            Assert.True(TryAutoEquipAlly(Collected(101)) && TryAutoEquipAlly(Collected(102)));
            // Automatic placing needs a free unlocked slot and never pushes an occupant out; the
            // third slot is still locked.
            Assert.False(TryAutoEquipAlly(Collected(103)));
            Assert.False(TryEquipAlly(Slot(3), Ally(103)));

            var seen = new List<int>();
            void Note() => seen.Add(Slot(1).AllyID);
            EvtUnequipEnd += Note;
            EvtEquipEnd += Note;
            // The same handler is added twice on purpose of the check below: it must still run
            // only once for each equip.
            EvtEquipEnd += Note;
            Assert.True(TryEquipAlly(Slot(1), Ally(103)));
            // The occupant leaves first, when the slot reads -1, and the new ally follows. A
            // handler kept twice would have given 103 a second time.
            Assert.Equal([-1, 103], seen);

            // Moving 103 to slot 2 empties slot 1 and drives out 102, so the ally stands in one
            // place only.
            Assert.True(TryEquipAlly(Slot(2), Ally(103)));
            Assert.Equal([-1, 103, -1], Team);
        });

    /// <summary>
    /// Run plays the release build here, where RunDev plays the development one.
    /// </summary>
    [Fact]
    public void The_development_keys_do_nothing_in_a_release_build() =>
        TestGame.Run(game =>
        {
            game.StartAllies();
            new SceneObject("Keys").Add<ForTest.Tester>();
            game.Host.Step();
            Input.QueueKey(Key.Q, true);
            game.Host.Run(1);
            Assert.Null(Scenes.Find<AllyManagementView>());

            // Slots are loaded and a view exists before the direct call, so neither can be the
            // reason that slot 1 stays locked.
            GetSlotList();
            CreateView();
            DEV_OpenAllSlot();
            Assert.True(Slot(1).IsLocked);
        });

    [Fact]
    public void In_a_development_build_the_keys_open_the_screen_and_give_everything() =>
        TestGame.RunDev(game =>
        {
            // Boot is used without StartAllies, so the game's own tables apply, and they contain
            // ally 503.
            game.Boot();
            var meat = Meat;
            new SceneObject("Keys").Add<ForTest.Tester>();
            // Each key gets a frame of its own, so the presses are handled one after another.
            foreach (var key in (Key[])[Key.Q, Key.Z, Key.X, Key.C, Key.W])
            {
                Input.QueueKey(key, true);
                game.Host.Step();
            }
            // The value must be false and not null: a view was created, and it is no longer
            // showing after the last key.
            Assert.Equal((meat + 10_000, false), (Meat, Scenes.Find<AllyManagementView>()?.IsShow));
            Assert.DoesNotContain(GetSlotList(), slot => slot.IsLocked);
            Assert.True(AllyManagementModel.TryGetAlly(503, out var ally) && ally is { IsCollected: true, Exp: 10 });
        });
}
