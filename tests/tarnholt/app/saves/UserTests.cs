/*
 * Checks the player's record as User keeps it in one encoded file: creation, repair, defaults, and
 * changes that outlive a restart. Tests write raw JSON through FileSaveUtil before User is first
 * used, since User reads the record only then. The restart case passes two bodies, and the second
 * sees only what the first got onto the disk.
 */
namespace Tarnholt.Tests;

public class UserTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"stage\":7,")]
    public void A_missing_or_broken_record_is_replaced_at_once(string stored) =>
        TestGame.Run(game =>
        {
            // The empty case writes nothing and so stands for a first start; the other is JSON cut
            // off in the middle.
            if (stored != "")
                FileSaveUtil.Save("UserData", stored, true, true);
            User.Init();
            User.Save();

            var file = Assert.Single(Directory.GetFiles(Platform.DataFolder));
            Assert.Equal("VQBzAGUAcgBEAGEAdABhAA==", Path.GetFileName(file));
            // Stage is back at 1: nothing of the broken record, such as its stage 7, is rescued.
            Assert.StartsWith(
                """{"score":0,"last_ranking":0,"eventlog_id":"","color":-1,"skin":-1,"item":-1,"coin":0,"key":0,"stage":1,""",
                FileSaveUtil.Load("UserData", true, true)
            );
            Assert.Equal(("US", "3/7/2025 9:00:00 AM"), (User.Country, User.CreateTime));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Changes_survive_a_restart_and_a_failed_save_is_tried_again(bool inBackground) =>
        TestGame.Run(
            game =>
            {
                var notices = new List<string>();
                User.RefreshNoAds = () => notices.Add("ads");
                User.OnChangedCoinEvent += coin => notices.Add($"coin {coin}");
                // Setting the value it already has raises no notice.
                User.NoAds = false;
                User.NoAds = true;
                // A negative amount is clamped to 0, and the notice carries the clamped value.
                User.Coin = -5;
                // BigCoin raises no coin notice, as the list below shows.
                User.BigCoin = BigInteger.Pow(10, 30);
                Assert.Equal(["ads", "coin 0"], notices);

                // A folder in the record's place can be written beside, but not replaced: in the background, the
                // save has returned before that is found.
                var record = $"{Platform.DataFolder}/VQBzAGUAcgBEAGEAdABhAA==";
                // The record has to go first, as a folder cannot be made where a file stands.
                File.Delete(record);
                var obstacle = Directory.CreateDirectory(record);
                File.WriteAllText($"{record}/inside", "");
                AtomicFile.CommitsInBackground = inBackground;
                User.Save();
                AtomicFile.Settle();
                // Settle waits for the replacement to fail; the step gives the game a frame to
                // deal with the result.
                GameLoop.Step(0.02);
                Assert.StartsWith("[FileSaveUtil - Save] ", Assert.Single(game.TakeErrors()));
                obstacle.Delete(recursive: true);
                // Nothing has changed since the failed save, so this one writes only if the
                // failure left the data marked as unsaved.
                User.Save();
                AtomicFile.CommitsInBackground = false;
            },
            restarted =>
            {
                Assert.True(User.NoAds);
                Assert.Equal(BigInteger.Pow(10, 30), User.BigCoin);
            }
        );

    [Fact]
    public void An_older_record_gets_defaults_for_what_it_lacks() =>
        TestGame.Run(game =>
        {
            FileSaveUtil.Save("UserData", """{"stage":7,"banner_total_cnt":[],"country":null}""", true, true);

            // A missing skin, a null country and an empty array all get defaults, the array its
            // full 11 entries, while the stored stage stays.
            Assert.Equal((7, -1, "US", 11), (User.Stage, User.Skin, User.Country, User.BannerTotalCounts.Length));
        });
}
