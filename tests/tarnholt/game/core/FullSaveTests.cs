/*
 * Follows save data from quitting to the next start: cargo, bank, zones, kill counts and champion
 * countdowns. Tests with two bodies play and quit in the first, then boot again on what was left
 * behind in the second. Saved reads a record's text and Plant writes one, so a test can compare
 * the stored form or replace it with a damaged one. Anything planted has to be in place before the
 * boot that should read it.
 */
using static Tarnholt.Tests.Battlefield;
using static Tarnholt.Tests.Game.StateProbes;
using static Tarnholt.Tests.Game.ViewProbes;

namespace Tarnholt.Tests.Game;

/// <summary>What quitting the shipped world writes, and what the next start makes of it.</summary>
public class FullSaveTests
{
    private static EnemyCharacter Champion =>
        Scenes.FindAll<EnemyCharacter>().Single(enemy => enemy.EnemyType == EEnemyType.Special_Stegosaurus);

    [Fact]
    public void Quitting_keeps_the_cargo_the_bank_and_the_open_zones() =>
        TestGame.Run(
            game =>
            {
                Begin(game);
                CurrencyManager.DEV_ResetAllCurrency();
                CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, 300);
                // Raises the capacity level by level until the 120 meat set next fits into the
                // cargo.
                while (UserData.GetCargoCapacity(ECurrencyType.Meat) < 120)
                    Managers.AbilityManager.LevelUp(EAbilityType.Capacity);
                UserData.MeatAbsorbed = 120;
                UserData.Cheat_LevelUp();
                GameLoop.Quit();

                Assert.StartsWith("""{"meat_absorbed_key":"120", """, Saved("PlayerData"));
                Assert.Contains("""{"ct":"1", "ca":"300"}""", Saved("zrk_c_cm"));
                Assert.Equal("""{"zone_id":"2", "zone_islock":"false"}""", Saved("Zone_2"));
                // Searches the data folder and its subfolders for these literal names, so a change
                // in how records are named on disk fails here even if reading and writing still
                // agree with each other.
                Assert.All(
                    ["UABsAGEAeQBlAHIARABhAHQAYQA=", "egByAGsAXwBjAF8AYwBtAA==", "WgBvAG4AZQBfADIA"],
                    name => Assert.NotEmpty(Directory.GetFiles(Platform.DataFolder, name, SearchOption.AllDirectories))
                );
            },
            restarted =>
            {
                restarted.Boot();
                restarted.Host.Run(1.5);
                Assert.Equal(120, UserData.MeatAbsorbed);
                Assert.Equal(300, ECurrencyType.Meat.GetCurrency());
                AssertPlaysAtLevel(2);
            }
        );

    [Fact]
    public void A_game_that_could_not_start_saves_nothing_over_the_good_records() =>
        TestGame.Run(game =>
        {
            const string Good = """{"curr_level_key":"4"}""";
            Plant("PlayerData", Good);
            // Boots a scene with nothing but a GameManager and an empty field object, so start-up
            // breaks off and the state stays at Init.
            game.Boot(() => new SceneObject("GameManager").Add<GameManager>()._field = new GameManagerField());
            Assert.Contains(game.TakeErrors(), error => error.EndsWith("No CaveController in Scene"));

            // Pausing and quitting are both tried, as neither may replace the planted record with
            // the values of a game that never loaded it.
            GameLoop.Pause(true);
            GameLoop.Quit();
            Assert.Equal(GameManagerStateType.Init, State);
            Assert.Equal(Good, Saved("PlayerData"));
        });

    [Fact]
    public void Only_the_first_kill_of_a_champion_is_reported_also_across_a_restart() =>
        TestGame.Run(
            game =>
            {
                Begin(game);
                Kill(Champion);
                Assert.Contains("champion_STATUS", game.Analytics);
                Assert.Contains("champion_ally_STATUS", game.Analytics);
                GameLoop.Quit();
            },
            restarted =>
            {
                // Removes the first run's journal, so that whatever the journal holds later comes
                // from this run.
                File.Delete(AnalyticsJournal.FilePath);
                // An hour is longer than the champion's countdown, so it is alive again and can be
                // killed a second time.
                restarted.Host.StartDate += TimeSpan.FromHours(1);
                restarted.Boot();
                restarted.Host.Run(1);
                Assert.False(Champion.IsDie);

                Kill(Champion);
                GameLoop.Quit();
                Assert.DoesNotContain("champion_", restarted.Analytics);
                // The second kill is not reported but still counted, so the saved number goes up
                // to 2.
                Assert.Contains("Special_Stegosaurus-2", Saved("key_save_kill_count"));
            }
        );

    [Fact]
    public void A_wait_saved_as_less_than_nothing_counts_as_none() =>
        TestGame.Run(game =>
        {
            // The first dash separates name and value and the second is the minus sign, which
            // makes the saved wait -1e9.
            Plant("key_save_regen_data", """["Special_Stegosaurus--1e9"]""");
            Begin(game);
            Assert.InRange(Champion.GenElapsedTime, 0, game.Host.RealTime + 1);
        });

    [Theory]
    [InlineData(60, false, 60)]
    [InlineData(60, true, 0)]
    [InlineData(-3600, false, 0)]
    public void A_countdown_gains_the_time_away_but_nothing_when_that_time_makes_no_sense(
        int secondsAway,
        bool isTimeLost,
        int gained
    ) =>
        TestGame.Run(
            game =>
            {
                Begin(game);
                Kill(Champion);
                game.Host.Run(10.5);
                GameLoop.Quit();
                // Planted after quitting, so that this empty record is the one the next start
                // finds.
                if (isTimeLost)
                    Plant("key_save_dateTime", "{}");
                Preferences.SetString("closed", $"{Clock.Now:O}");
            },
            restarted =>
            {
                restarted.Host.StartDate = DateTime.Parse(Preferences.GetString("closed")).AddSeconds(secondsAway);
                restarted.Boot();
                restarted.Host.Run(0.2);
                // Takes off the 10.5 s played before quitting and the expected gain; only time
                // from the new run may remain. For 60 s away the countdown thus resumes at about
                // 70.5, but at 10.5 if the date is lost or lies an hour ahead of the clock.
                Assert.InRange(Champion.GenElapsedTime - 10.5 - gained, 0, restarted.Host.RealTime + 1);
            }
        );
}
