namespace Tarnholt.Tests;

public class SaveFileTests : EngineTest
{
    private string FileAt(string name) => Path.Combine(Host.DataFolder, name);

    [Fact]
    public void Encoded_and_plain_records_are_separate_files_in_the_known_format()
    {
        Assert.True(FileSaveUtil.Save("PlayerData", "A龙", true, true));
        Assert.True(FileSaveUtil.Save("PlayerData", "plain龙", false, false));

        Assert.Equal("QQCZnw=="u8.ToArray(), File.ReadAllBytes(FileAt("UABsAGEAeQBlAHIARABhAHQAYQA=")));
        Assert.Equal("plain龙"u8.ToArray(), File.ReadAllBytes(FileAt("PlayerData")));
        Assert.Equal(2, Directory.GetFiles(Host.DataFolder).Length);
        Assert.Equal("A龙", FileSaveUtil.Load("PlayerData", true, true));
        Assert.Equal("", FileSaveUtil.Load("never saved", true, true));
    }

    [Fact]
    public void A_failed_save_says_so_and_leaves_the_previous_record()
    {
        FileSaveUtil.Save("record", "old", false, false);
        Directory.CreateDirectory(FileAt("record.tmp"));

        Assert.False(FileSaveUtil.Save("record", "new", false, false));

        Assert.StartsWith("[FileSaveUtil - Save] ", Assert.Single(TakeErrors()));
        Assert.Equal("old", FileSaveUtil.Load("record", false, false));
    }

    [Fact]
    public void Saves_committed_in_the_background_are_read_back_in_order_and_are_on_disk_after_quitting()
    {
        AtomicFile.CommitsInBackground = true;
        for (var i = 1; i <= 20; i++)
            FileSaveUtil.Save("record", $"{i}", false, false);
        var loaded = FileSaveUtil.Load("record", false, false);
        FileSaveUtil.Save("record", "last", false, false);
        AtomicFile.CommitsInBackground = false;
        GameLoop.Quit();

        Assert.Equal("20", loaded);
        Assert.Equal("last", File.ReadAllText(Assert.Single(Directory.GetFiles(Host.DataFolder))));
    }

    [Fact]
    public void Garbage_loads_as_never_saved_after_one_error()
    {
        File.WriteAllText(FileAt("UABsAGEAeQBlAHIARABhAHQAYQA="), "not base64!");

        Assert.Equal("", FileSaveUtil.Load("PlayerData", true, true));
        Assert.StartsWith("[FileSaveUtil - Load] ", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("../outside")]
    public void A_key_that_names_no_file_of_the_data_folder_is_refused(string key)
    {
        Assert.False(FileSaveUtil.Save(key, "text", false, false));
        Assert.Equal("", FileSaveUtil.Load(key, false, false));
        Assert.Equal(2, TakeErrors().Length);
    }
}
