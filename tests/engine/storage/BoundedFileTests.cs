/*
 * Checks a log that is kept in two files, each held to a byte limit, by appending to real files in
 * a temporary folder and reading them back. Lines are counted in UTF-8 bytes, so the texts use a
 * character of three bytes to tell bytes from characters.
 */
using System.Text;

namespace Quorvane.Engine.Tests;

public sealed class BoundedFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tarnholt-").FullName;

    private string Current => Path.Combine(_folder, "logs", "now.log");

    private string Previous => Path.Combine(_folder, "logs", "before.log");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private BoundedFile Open(long mostBytes) => new(Current, Previous, mostBytes);

    /// <summary>
    /// Each line ends with a line feed, so the last piece of the split is empty and is dropped.
    /// </summary>
    private static string[] LinesOf(string path) => File.ReadAllText(path).Split('\n')[..^1];

    [Theory]
    [InlineData(300, 1)]
    [InlineData(300, 7)]
    [InlineData(4_096, 50)]
    public void Lines_far_past_the_bound_leave_two_files_of_whole_lines_within_it_across_restarts(
        int mostBytes,
        int linesPerLaunch
    )
    {
        const int Lines = 2_000;
        var file = Open(mostBytes);
        for (var i = 0; i < Lines; i++)
        {
            // Opening again over the same paths stands for a restart; what is already in the files
            // must count towards the bound.
            if (i % linesPerLaunch == 0)
                file = Open(mostBytes);
            // The longest line is 5 + 39 * 3 + 1 = 123 bytes, below the smallest bound, so no line
            // here needs cutting.
            file.Append(Encoding.UTF8.GetBytes($"{i} {new string('龙', i % 40)}"));
        }

        Assert.All([Current, Previous], path => Assert.InRange(new FileInfo(path).Length, 1, mostBytes));
        string[] kept = [.. LinesOf(Previous), .. LinesOf(Current)];
        var numbers = kept.Select(line => int.Parse(line.Split(' ')[0])).ToList();
        // The numbers must run on without a gap from the older file into the newer one and end at
        // the last line written.
        Assert.Equal(Enumerable.Range(Lines - kept.Length, kept.Length), numbers);
        Assert.All(
            kept,
            line => Assert.Equal(new string('龙', int.Parse(line.Split(' ')[0]) % 40), line.Split(' ')[1])
        );
        // The first line of the newer file would not have fitted into the older one, so the files
        // were not switched too early.
        Assert.True(new FileInfo(Previous).Length + Encoding.UTF8.GetByteCount(LinesOf(Current)[0]) + 1 > mostBytes);
    }

    [Fact]
    public void A_line_longer_than_the_bound_is_cut_between_characters()
    {
        // Of 11 bytes one goes to the line feed, and the other 10 hold three whole characters of 3
        // bytes; strict decoding below would throw on a split one.
        Open(mostBytes: 11).Append(Encoding.UTF8.GetBytes("龙龙龙龙龙"));

        Assert.Equal("龙龙龙\n", File.ReadAllText(Current, new UTF8Encoding(false, throwOnInvalidBytes: true)));
    }
}
