/*
 * Covers what happens around the start of the game: parsing the command line, claiming the data
 * folder and writing the log. Each case works in its own temporary folder, which Dispose deletes
 * with its contents.
 */
namespace Tarnholt.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tarnholt-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The last case splits into two arguments: an option may not serve as the value of --data-dir.
    /// </summary>
    [Theory]
    [InlineData("--devv")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir --dev")]
    public void A_wrong_command_line_is_refused(string line) =>
        Assert.Throws<StartupException>(() => Options.Parse(line.Split(' ')));

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        using (new DataFolder(_folder))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(_folder)).Message);

        // Disposing the first holder must free the folder, or this second claim would throw.
        new DataFolder(_folder).Dispose();
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        // A plain file stands where the parent folder would have to be, so creating the data
        // folder fails.
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");

        Assert.Contains("Cannot write", Assert.Throws<StartupException>(() => new DataFolder($"{file}/data")).Message);
    }

    [Fact]
    public void The_log_far_past_its_bound_keeps_the_newest_lines_in_two_files_within_it_across_restarts()
    {
        // A new LogFile for each entry plays a restart, so the bound must hold for text that is
        // already on disk.
        for (var i = 0; i < 200; i++)
            new LogFile(_folder, mostBytes: 500).Write(
                default,
                new LogEntry($"줄 {i}", i % 2 == 0 ? "at" : "", LogType.Info)
            );

        var logs = new DirectoryInfo(Path.Combine(_folder, "logs")).GetFiles().OrderBy(file => file.Name).ToList();
        Assert.Equal(["game.log", "game.old.log"], logs.Select(file => file.Name));
        Assert.InRange(logs[0].Length, 1, 500);
        // An entry takes about 40 bytes, so a file that is retired only when the next entry does
        // not fit holds at least 450.
        Assert.InRange(logs[1].Length, 450, 500);
        Assert.EndsWith("줄 198\nat\n0001-01-01 00:00:00.000 Info: 줄 199\n", File.ReadAllText(logs[0].FullName));
    }

    [Fact]
    public void A_log_that_cannot_be_written_leaves_the_game_running()
    {
        // A folder with the log's name makes the file impossible to open.
        Directory.CreateDirectory(Path.Combine(_folder, "logs", "game.log"));

        new LogFile(_folder).Write(default, new LogEntry("lost", "", LogType.Error));
    }
}
