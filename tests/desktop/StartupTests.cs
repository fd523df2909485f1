namespace Tarnholt.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tarnholt-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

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

        new DataFolder(_folder).Dispose();
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");

        Assert.Contains("Cannot write", Assert.Throws<StartupException>(() => new DataFolder($"{file}/data")).Message);
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_newest_lines()
    {
        var log = new LogFile(_folder, mostBytes: 500);
        for (var i = 0; i < 200; i++)
            log.Write(default, new LogEntry($"줄 {i}", "", LogType.Info));

        var logs = new DirectoryInfo(Path.Combine(_folder, "logs"));
        Assert.InRange(logs.GetFiles().Sum(file => file.Length), 500, 1100);
        Assert.EndsWith("줄 199\n", File.ReadAllText(Path.Combine(logs.FullName, "game.log")));
    }
}
