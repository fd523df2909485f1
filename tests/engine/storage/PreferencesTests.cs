/*
 * Checks that preferences reach the disk by themselves and survive a restart, a damaged file and a
 * disk that refuses writes. The tests look at the real file in the host's data folder. Settle and
 * then a game step come before errors are looked at, since a background commit can fail after the
 * setter has returned.
 */
namespace Quorvane.Engine.Tests;

public class PreferencesTests : EngineTest
{
    [Fact]
    public void Changes_are_there_after_a_restart_without_any_save_call()
    {
        Preferences.SetInt("count", -2);
        Preferences.SetString("name", "龙");
        Preferences.SetInt("gone", 5);
        Preferences.DeleteKey("gone");

        var folder = Host.DataFolder;
        // The second game shares only the data folder with the first, so its values can come from
        // nowhere but the file.
        FreshGame.Run(() =>
        {
            GameLoop.Start(new HeadlessHost { DataFolder = folder });
            Assert.Equal(
                (-2, "龙", 7),
                (Preferences.GetInt("count"), Preferences.GetString("name"), Preferences.GetInt("gone", 7))
            );
        });
    }

    [Fact]
    public void A_damaged_file_gives_the_defaults_after_one_error()
    {
        File.WriteAllText(Path.Combine(Host.DataFolder, Preferences.FileName), "{\"a\":\"1");

        // Two reads of the damaged file must still make only one error.
        Assert.Equal((5, false), (Preferences.GetInt("a", 5), Preferences.HasKey("a")));
        Assert.Single(TakeErrors());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_the_file_cannot_be_written_changes_are_kept_and_one_error_tells_of_them(bool inBackground)
    {
        var file = Path.Combine(Host.DataFolder, Preferences.FileName);
        Preferences.SetInt("before", 1);
        // A folder in the draft's place fails the write at once; one in the file's place fails only its replacement,
        // which in the background comes after the write has returned.
        var obstacle = inBackground ? FolderInThePlaceOf(file) : Directory.CreateDirectory(file + ".tmp");
        AtomicFile.CommitsInBackground = inBackground;
        Preferences.SetInt("during", 2);
        Preferences.SetString("during too", "龙");
        AtomicFile.Settle();
        // Setting the same value again still tries to write while the last save has failed, which
        // makes this the third failed write.
        Preferences.SetInt("during", 2);
        AtomicFile.Settle();
        GameLoop.Step(0.02);

        // The first 36 characters are the fixed part of the message; the cause after them depends
        // on the system.
        Assert.Equal("The preferences could not be saved: ", Assert.Single(TakeErrors())[..36]);
        obstacle.Delete(recursive: true);
        Preferences.SetInt("after", 3);
        // This switch is static, so it is set back before the test ends.
        AtomicFile.CommitsInBackground = false;
        AtomicFile.Settle();
        GameLoop.Step(0.02);

        var saved = Json.Parse(File.ReadAllText(file))?.AsObject;
        // The file now holds the changes made during the failure too, in the order their keys were
        // first set.
        Assert.Equal(["before", "during", "during too", "after"], saved?.Select(member => member.Key));
        Assert.Contains(Host.Entries, entry => entry.Message.Contains("after 3 failed writes"));
    }

    private static DirectoryInfo FolderInThePlaceOf(string file)
    {
        // A folder cannot be created where a file has the same name, so the saved file goes first
        // and "before" has to be written again from memory.
        File.Delete(file);
        var folder = Directory.CreateDirectory(file);
        File.WriteAllText(Path.Combine(file, "inside"), "");
        return folder;
    }
}
