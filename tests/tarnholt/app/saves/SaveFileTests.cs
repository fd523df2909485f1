/*
 * Checks how records reach the disk: their names and encoding, what a failed write leaves behind,
 * and how errors are limited. A save writes a .tmp file beside the record and then replaces the
 * record, so the tests provoke failures by putting folders at either name. With
 * CommitsInBackground on, the replacement happens after Save returns, and Settle or GameLoop.Quit
 * has to come before the disk is examined.
 */
namespace Tarnholt.Tests;

public class SaveFileTests : EngineTest
{
    private string FileAt(string name) => Path.Combine(Host.DataFolder, name);

    [Fact]
    public void Encoded_and_plain_records_are_separate_files_in_the_known_format()
    {
        Assert.True(FileSaveUtil.Save("PlayerData", "A龙", true, true));
        Assert.True(FileSaveUtil.Save("PlayerData", "plain龙", false, false));

        // Encoding applies UTF-16 and Base64 to the text, and likewise to the key for the file
        // name; the plain record is UTF-8 under its own key.
        Assert.Equal("QQCZnw=="u8.ToArray(), File.ReadAllBytes(FileAt("UABsAGEAeQBlAHIARABhAHQAYQA=")));
        Assert.Equal("plain龙"u8.ToArray(), File.ReadAllBytes(FileAt("PlayerData")));
        Assert.Equal(2, Directory.GetFiles(Host.DataFolder).Length);
        Assert.Equal("A龙", FileSaveUtil.Load("PlayerData", true, true));
        // A missing record is no error: it gives an empty text, and an untaken error would fail
        // the test.
        Assert.Equal("", FileSaveUtil.Load("never saved", true, true));
    }

    [Fact]
    public void A_failed_save_says_so_and_leaves_the_previous_record()
    {
        FileSaveUtil.Save("record", "old", false, false);
        // A folder at the temporary name makes the write fail before the record is touched.
        Directory.CreateDirectory(FileAt("record.tmp"));

        Assert.False(FileSaveUtil.Save("record", "new", false, false));

        Assert.StartsWith("[FileSaveUtil - Save] ", Assert.Single(TakeErrors()));
        Assert.Equal("old", FileSaveUtil.Load("record", false, false));
    }

    [Fact]
    public void A_disk_that_refuses_every_record_is_logged_once_until_a_record_is_written_again()
    {
        string[] keys = ["a", "b", "c"];
        FileSaveUtil.Save("before", "whole", false, false);
        var obstacles = keys.Select(key => Directory.CreateDirectory(FileAt(key + ".tmp"))).ToList();

        // Three different keys fail but only the first failure is logged as an error, so the limit
        // spans keys.
        Assert.All(keys, key => Assert.False(FileSaveUtil.Save(key, "new", false, false)));
        Assert.Single(TakeErrors());
        obstacles[0].Delete();
        // A success ends the silence, so the next failure, of b, is logged again.
        Assert.True(FileSaveUtil.Save("a", "new", false, false));
        Assert.False(FileSaveUtil.Save("b", "new", false, false));

        Assert.Single(TakeErrors());
        // TakeErrors has just removed the errors, so this summary must have been logged at a lower
        // level.
        Assert.Contains(Host.Entries, entry => entry.Message.Contains("after 3 failed writes"));
        Assert.Equal(["a", "before"], Directory.GetFiles(Host.DataFolder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Replacements_that_fail_in_the_background_are_logged_once_keep_the_old_records_and_are_known_as_failed()
    {
        AtomicFile.CommitsInBackground = true;
        FileSaveUtil.Save("kept", "old", false, false);
        // The old record has to be on disk first, so that the later save really replaces one.
        AtomicFile.Settle();
        // A folder in the record's place can be written beside, but not replaced.
        Directory.CreateDirectory(FileAt("blocked"));
        // A file inside keeps the folder from being empty, so it cannot simply be swapped away.
        File.WriteAllText(FileAt("blocked/inside"), "");
        for (var i = 0; i < 5; i++)
            FileSaveUtil.Save("blocked", $"{i}", false, false);
        FileSaveUtil.Save("kept", "new", false, false);
        AtomicFile.CommitsInBackground = false;
        // Quitting finishes the pending replacements, so files and errors can be checked from here
        // on.
        GameLoop.Quit();

        Assert.Equal("new", FileSaveUtil.Load("kept", false, false));
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.tmp"));
        Assert.StartsWith("[FileSaveUtil - Save] ", Assert.Single(TakeErrors()));
        // Save could not report this failure by its return value, so LastSaveFailed is how a
        // caller learns of it, key by key.
        Assert.Equal(
            (true, false),
            (FileSaveUtil.LastSaveFailed("blocked", false), FileSaveUtil.LastSaveFailed("kept", false))
        );

        Directory.Delete(FileAt("blocked"), recursive: true);
        FileSaveUtil.Save("blocked", "free", false, false);
        // One good save clears the mark.
        Assert.False(FileSaveUtil.LastSaveFailed("blocked", false));
    }

    [Fact]
    public void Saves_committed_in_the_background_are_read_back_in_order_and_are_on_disk_after_quitting()
    {
        AtomicFile.CommitsInBackground = true;
        for (var i = 1; i <= 20; i++)
            FileSaveUtil.Save("record", $"{i}", false, false);
        // The load comes while replacements may be pending and must still give the newest text,
        // 20, not what the disk happens to hold.
        var loaded = FileSaveUtil.Load("record", false, false);
        FileSaveUtil.Save("record", "last", false, false);
        AtomicFile.CommitsInBackground = false;
        GameLoop.Quit();

        Assert.Equal("20", loaded);
        // A single file also shows that no temporary one is left over.
        Assert.Equal("last", File.ReadAllText(Assert.Single(Directory.GetFiles(Host.DataFolder))));
    }

    [Fact]
    public void Garbage_loads_as_never_saved_after_one_error()
    {
        // This is the file name of the encoded PlayerData key, so the load below finds the
        // garbage.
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
        // A refused key counts as a failed save too, although no file was tried.
        Assert.True(FileSaveUtil.LastSaveFailed(key, false));
        Assert.Equal("", FileSaveUtil.Load(key, false, false));
        Assert.Equal(2, TakeErrors().Length);
    }
}
