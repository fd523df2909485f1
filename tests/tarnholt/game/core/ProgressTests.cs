/*
 * Covers the player's saved progress: experience and levels, currencies, event counts and play
 * time. Tests that take two callbacks run the second after a restart, so what it reads must have
 * come through the saved records. The others damage a record or block its file within one run,
 * then check the amounts held in memory or the text written next.
 */
using Tarnholt.Currency;
using Tarnholt.Manager;

namespace Tarnholt.Tests;

public sealed class ProgressTests
{
    /// <summary>
    /// 45 at level 1 exceeds the 10 and 20 of the first two levels together, yet the level stops at
    /// 2. Level 4 has no row, so both its experience and its need read 0.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 1, 5, 10)]
    [InlineData(1, 15, 2, 0, 20)]
    [InlineData(1, 45, 2, 25, 20)]
    [InlineData(3, 30, 4, 30, 30)]
    [InlineData(4, 100, 4, 0, 0)]
    public void Experience_raises_one_level_at_most(int from, int exp, int level, int left, int needed) =>
        TestGame.Run(game =>
        {
            // Ids and levels are out of step on purpose of the case: a level's need must be found
            // by its level, not by its id or row position.
            game.Parse<LevelUpData_Exp>(
                "id: 1, group: 1, level: 3, require_exp: 30",
                "id: 2, group: 1, level: 1, require_exp: 10",
                "id: 3, group: 1, level: 2, require_exp: 20"
            );
            LevelDataModel.Init();
            UserData.Level = from;

            // Setting the experience is what triggers the level-up, so the table and the starting
            // level must be in place first.
            UserData.Exp = exp;

            Assert.Equal((level, left, needed), (UserData.Level, UserData.Exp, UserData.LevelData.MaxExp));
        });

    [Fact]
    public void Currencies_and_event_counts_survive_a_restart() =>
        TestGame.Run(
            game =>
            {
                CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, 350);
                // The 350 was not saved by its own call; this save writes the resulting balance of
                // 300. Spending also counts 50 under SpendMeat.
                CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, -50, isSaveImmediately: true);
                EventCollector.AddEventCount(GlobalEventType.GetMeat, 30, 2);
                EventCollector.AddEventCount(GlobalEventType.GetMeat, 50, 1);
                EventCollector.Save();
                Assert.Equal("""[ {"ct":"1", "ca":"300"} ]""", SaveRecord.ReadText("zrk_c_cm"));
                Assert.Equal(
                    """{"EventType":["SpendMeat","GetMeat"],"EventCount":[50,80]}""",
                    SaveRecord.ReadText("event_collector_data")
                );
            },
            restarted =>
            {
                EventCollector.Init();
                Assert.Equal(300, ECurrencyType.Meat.GetCurrency());
                Assert.Equal(80, EventCollector.GetEventCount(GlobalEventType.GetMeat));
                // The total of 80 is kept by source as well: nothing for 0, 50 for 1 and 30 for 2.
                Assert.Equal(
                    [0, 50, 30],
                    Enumerable
                        .Range(0, 3)
                        .Select(source => EventCollector.GetEventCountWithParam(GlobalEventType.GetMeat, source))
                );
            }
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Amounts_that_could_not_be_written_are_written_by_the_next_save(bool inBackground) =>
        TestGame.Run(game =>
        {
            // A folder standing where the record's file belongs makes the write fail.
            var blocker = Directory.CreateDirectory(Path.Join(Platform.DataFolder, "egByAGsAXwBjAF8AYwBtAA=="));
            AtomicFile.CommitsInBackground = inBackground;
            CurrencyManager.AddCurrencyAmount(ECurrencyType.Gem, 7, isSaveImmediately: true);
            // A background commit may still be running here, so it is settled and a frame is
            // stepped before the errors are read.
            AtomicFile.Settle();
            GameLoop.Step(0.02);
            Assert.Single(game.TakeErrors());

            blocker.Delete();
            // Nothing has changed since the failed write, so the record appears only if Save still
            // regards the amounts as unwritten.
            CurrencyManager.Save();
            AtomicFile.CommitsInBackground = false;
            AtomicFile.Settle();

            Assert.Equal("""[ {"ct":"3", "ca":"7"} ]""", SaveRecord.ReadText("zrk_c_cm"));
        });

    [Fact]
    public void Damaged_records_give_up_only_their_bad_entries() =>
        TestGame.Run(game =>
        {
            // Type 7 is refused with one error. Type 2 occurs twice, and its second entry of 1
            // must not replace the large first one.
            SaveRecord.WriteText(
                "zrk_c_cm",
                """[{"ct":"7","ca":"5"},{"ct":"2","ca":"2147483600"},{"ct":"2","ca":"1"}]"""
            );
            // There are three types but two counts, so Collect is left without one and must read
            // 0.
            SaveRecord.WriteText(
                "event_collector_data",
                """{"EventType":["2","Kill","Collect"],"EventCount":[9,2147483600]}"""
            );

            EventCollector.Init();
            // 2147483600 + 100 would pass int.MaxValue, so the amount stops there instead of
            // wrapping to a negative number. The Kill count below does the same, in its total and
            // under parameter 0.
            CurrencyManager.AddCurrencyAmount(ECurrencyType.Amber, 100);
            EventCollector.AddEventCount(GlobalEventType.Kill, 100);

            Assert.EndsWith("typeInt: 7", Assert.Single(game.TakeErrors()));
            Assert.Equal(int.MaxValue, ECurrencyType.Amber.GetCurrency());
            Assert.Equal(
                (int.MaxValue, int.MaxValue, 0),
                (
                    EventCollector.GetEventCount(GlobalEventType.Kill),
                    EventCollector.GetEventCountWithParam(GlobalEventType.Kill, 0),
                    EventCollector.GetEventCount(GlobalEventType.Collect)
                )
            );
        });

    [Fact]
    public void Play_time_keeps_what_it_had_at_the_last_full_minute() =>
        TestGame.Run(
            game =>
            {
                PlaytimeData.Init();
                // 90 seconds hold one full minute; the 30 after it are lost at the restart.
                game.Host.Run(90);
            },
            restarted =>
            {
                PlaytimeData.Init();
                Assert.Equal(60, PlaytimeData.GetPlaytime());
            }
        );
}
