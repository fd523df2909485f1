/*
 * Runs one fixed course and writes its figures as it goes: start-up, loading, the screens, drawn
 * fights, undrawn fights, and last an empty scene as a baseline. BenchTour does the playing and
 * collects the drawn stretches, from which the overall worst values are taken. The order matters,
 * because later stages build on the levels and the team that earlier ones set up.
 */
using System.Diagnostics;

namespace Tarnholt.Playtest;

/// <summary>Measures the shipped game, set up with the cheats. It reports figures and never fails for being slow.</summary>
public sealed class BenchScenario : Scenario
{
    public override string Summary => "start-up, hitches, frame times and memory (--only screens,zones,sim)";

    public override void Play(Tester tester)
    {
        tester.Host.IsPaced = false;
        AtomicFile.CommitsInBackground = true;
        tester.Boot();
        using var process = Process.GetCurrentProcess();
        tester.Figures["first_frame_ms"] = (DateTime.Now - process.StartTime).TotalMilliseconds;

        // Must precede the loading of the game scene.
        BenchTour.SkipTutorial();
        Frames.Of(tester, "loading", () => tester.WaitUntil(() => Loader.IsDone));
        var tour = new BenchTour(tester);
        tour.Begin();
        if (tester.Wants("screens"))
            tour.OpenEachScreen();
        tour.FieldFullTeam();
        if (tester.Wants("zones"))
            TimeDrawnFights(tester, tour);
        // The opening and the team are measured whatever was asked for, so the list isn't empty
        // here. The undrawn fights never enter it.
        tester.Figures["worst_hitch_ms"] = tour.Stretches.Max(frames => frames.Worst);
        tester.Figures["draw_calls"] = tour.Stretches.Max(frames => frames.MostDrawCalls);
        tester.Figures["triangles"] = tour.Stretches.Max(frames => frames.MostTriangles);
        if (tester.Wants("sim"))
            TimeSimulation(tester, tour);

        // Process caches its figures, so the peak must be refreshed before it is read, and it is
        // read before the empty scene is staged.
        process.Refresh();
        tester.Figures["rss_mb"] = process.PeakWorkingSet64 / (1024.0 * 1024);
        tester.Quit();
        tester.Stage(() => new SceneObject("Camera").Add<Camera>());
        tester.Figures["empty_frame_ms"] = Frames.Of(tester, "empty", () => tester.Run(2)).Median;
        AtomicFile.Settle();
    }

    private static void TimeDrawnFights(Tester tester, BenchTour tour)
    {
        // The first zone comes again at the end: from the grown raptor's height, most of it is in view at once.
        var fights = Island.Zones.Append(Island.Meadow).Select(tour.EnterAndFight).ToList();
        // The slowest zone decides: medians of 8, 12 and 10 ms report 12.
        tester.Figures["frame_ms_p50"] = fights.Max(frames => frames.Median);
        tester.Figures["frame_ms_p99"] = fights.Max(frames => frames.Percentile(99));
    }

    private static void TimeSimulation(Tester tester, BenchTour tour)
    {
        tester.Host.Draws = false;
        // ToList makes the fights run here, while drawing is off, and only once for the three
        // figures below.
        var fights = Island.Zones.Select(tour.FightAgain).ToList();
        tester.Figures["sim_ms_p50"] = fights.Max(frames => frames.Median);
        tester.Figures["sim_ms_p99"] = fights.Max(frames => frames.Percentile(99));
        tester.Figures["bytes_per_frame"] = fights.Average(frames => frames.BytesPerFrame);
        tester.Host.Draws = true;
    }
}
