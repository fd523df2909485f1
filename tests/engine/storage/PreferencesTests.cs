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

        Assert.Equal((5, false), (Preferences.GetInt("a", 5), Preferences.HasKey("a")));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void While_the_file_cannot_be_written_changes_are_kept_and_one_error_tells_of_them()
    {
        Preferences.SetInt("before", 1);
        var obstacle = Directory.CreateDirectory(Path.Combine(Host.DataFolder, Preferences.FileName + ".tmp"));
        Preferences.SetInt("during", 2);
        Preferences.SetString("during too", "龙");
        Preferences.SetInt("during", 2);

        Assert.Single(TakeErrors());
        obstacle.Delete();
        Preferences.SetInt("after", 3);

        var saved = Json.Parse(File.ReadAllText(Path.Combine(Host.DataFolder, Preferences.FileName)))?.AsObject;
        Assert.Equal(["before", "during", "during too", "after"], saved?.Select(member => member.Key));
        Assert.Contains(Host.Entries, entry => entry.Message.Contains("after 3 failed writes"));
    }
}
