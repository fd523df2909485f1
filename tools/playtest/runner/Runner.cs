/*
 * Plays a scenario through as many launches as it asks for. In the first process, Run plays launch
 * 0 itself, starts a child process for each further one and prints the summary. A child, known by
 * --resume, plays a single launch and writes the report back. Launch sets up the game and calls
 * the scenario, while Relaunch passes the report to the child and back as a JSON file.
 */
using System.Diagnostics;

namespace Tarnholt.Playtest;

/// <summary>Runs a scenario. The game keeps its state in statics, so each restart gets a process of its own.</summary>
public static class Runner
{
    private static readonly string BuiltVersion = typeof(Host).Assembly.GetName().Version?.ToString(3) ?? "";

    public static Report Run(PlaytestOptions options, string[] arguments)
    {
        if (!Catalog.Of<Scenario>().TryGetValue(options.Scenario, out var scenario))
            throw new StartupException($"Name a scenario: {string.Join(", ", Catalog.Of<Scenario>().Keys)}.");

        if (options is { Resume: { } handover, DataFolder: { } sameFolder })
        {
            var resumed = Launch(scenario, options, sameFolder, Report.Load(handover));
            resumed.Save(handover);
            return resumed;
        }

        var watch = Stopwatch.StartNew();
        var scratch = Directory.CreateTempSubdirectory("tarnholt-playtest-");
        try
        {
            // Without --data-dir the saves live in the scratch folder, which outlasts the children
            // but is deleted at the end of the run.
            var folder = options.DataFolder ?? Path.Combine(scratch.FullName, "data");
            var report = Launch(scenario, options, folder, new Report());
            while (report is { WantsRestart: true, Failure: null })
                report = Relaunch(report, [.. arguments, "--data-dir", folder], scratch.FullName);
            Console.WriteLine(report.Summary(options.Scenario, watch.Elapsed.TotalSeconds));
            return report;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static Report Launch(Scenario scenario, PlaytestOptions options, string dataFolder, Report report)
    {
        using var folder = new DataFolder(dataFolder);
        var installing = Task.Run(GameContent.Install);
        var fonts = new SystemFonts();
        Glyphs.Metrics = fonts;
        using var display = options.Window || options.Shots is not null ? new Display(fonts, options.Window) : null;
        // The seed differs between launches, yet a run can be repeated: --seed 1 gives 1, then
        // 1,000,004, then 2,000,007.
        var host = new PlaytestHost(options, report, display)
        {
            DataFolder = folder.Path,
            Seed = options.Seed + report.Launch * 1_000_003,
            IsDevelopment = options.Development || report.Development,
            Version = scenario.VersionAt(report.Launch) ?? BuiltVersion,
            Graphics = display?.Graphics,
        };
        host.StartDate = report.WallClock ?? host.StartDate;
        // After a restart this is still true from the launch before; left so, it would keep the
        // loop in Run going.
        report.WantsRestart = false;
        // The content must be there before the game starts. This also rethrows an error of the
        // install, outside the try below.
        installing.GetAwaiter().GetResult();
        GameLoop.Start(host);

        var tester = new Tester(host, options, report, display);
        try
        {
            scenario.Play(tester);
            tester.Quit();
        }
        catch (Exception exception)
        {
            report.Failure = exception.Message;
            Console.Error.WriteLine(exception is ScenarioFailure ? exception.Message : exception.ToString());
            Guard.Run(tester.Shot, "failure");
        }
        // Added only after play, because Tester.GameSeconds adds RealTime to this sum itself.
        report.GameSeconds += host.RealTime;
        report.Launch++;
        return report;
    }

    private static Report Relaunch(Report report, string[] arguments, string scratch)
    {
        var handover = Path.Combine(scratch, "report.json");
        report.Save(handover);
        using var process = Process.Start(
            "dotnet",
            [typeof(Runner).Assembly.Location, .. arguments, PlaytestOptions.ResumeOption, handover]
        );
        process.WaitForExit();
        var next = Report.Load(handover);
        // A child that died before it saved leaves the file as it was, with the old launch number.
        // Failure has to be set then, as WantsRestart is still true and Run would launch again.
        if (next.Launch == report.Launch)
            next.Failure = $"Launch {report.Launch} crashed with exit code {process.ExitCode}.";
        return next;
    }
}
