using System.Diagnostics;
using System.Text;

namespace Tarnholt.Playtest;

/// <summary>The real program, a development build on a data folder, which a scenario starts, watches and ends.</summary>
internal sealed class RealGame : IDisposable
{
    private const string PlayHasBegun = nameof(GameManagerState_InGame);

    private readonly Process _process;
    private readonly StringBuilder _told = new();

    /// <param name="limitKilobytes">When given, no file that the program writes may grow past this size.</param>
    public RealGame(Tester tester, string folder, int? limitKilobytes = null)
    {
        string[] program = ["dotnet", typeof(DataFolder).Assembly.Location, "--dev", "--data-dir", folder];
        var start = limitKilobytes is { } limit
            ? new ProcessStartInfo("sh", ["-c", $"ulimit -f {limit} && exec \"$@\"", "sh", .. program])
            : new ProcessStartInfo(program[0], program[1..]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        // The runtime keeps its code in a file of its own, which a small limit would refuse.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        _process = Process.Start(start) ?? throw tester.Failure("the program did not start");
        _process.OutputDataReceived += (_, line) => Hear(line.Data);
        _process.ErrorDataReceived += (_, line) => Hear(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    /// <summary>Everything that it has printed so far, which in a development build is every log line.</summary>
    public string Told
    {
        get
        {
            lock (_told)
                return _told.ToString();
        }
    }

    /// <summary>The exceptions that it logged, or that ended it.</summary>
    public IEnumerable<string> Exceptions =>
        Told.Split('\n').Where(line => line.StartsWith("Exception: ") || line.StartsWith("Unhandled exception"));

    public void WaitForPlay(Tester tester)
    {
        for (var waits = 0; !Told.Contains(PlayHasBegun); waits++)
            tester.Expect(!_process.WaitForExit(100) && waits < 600, "the program to reach play");
    }

    /// <summary>Asks it to quit, as the system does when it shuts down.</summary>
    public void Terminate() => Process.Start("kill", ["-TERM", $"{_process.Id}"]).Dispose();

    /// <returns>The exit code.</returns>
    public int WaitForExit(Tester tester)
    {
        tester.Expect(_process.WaitForExit(30_000), "the program to end");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Kill() => _process.Kill();

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }

    private void Hear(string? line)
    {
        if (line is null)
            return;
        lock (_told)
            _told.AppendLine(line);
    }
}
