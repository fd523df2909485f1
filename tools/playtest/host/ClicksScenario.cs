/*
 * Drives the window from outside through xdotool, so the clicks take the same road as a player's.
 * For three window sizes Play works out where the sandbox button lies, clicks it ten times and
 * compares the panel's count, then holds F3 to stand for three fingers. Xdotool runs each command
 * while the game goes on stepping.
 */
using System.Diagnostics;

namespace Tarnholt.Playtest;

/// <summary>Sends real clicks to the real window with xdotool, each pressed and released at the same instant.</summary>
public sealed class ClicksScenario : Scenario
{
    public override string Summary => "instant clicks and keys reach the window, also after a resize (--window, X11)";

    public override void Play(Tester tester)
    {
        tester.Expect(tester.Options.Window, "the option --window");
        var panel = tester.Stage(() => new SandboxPanel());
        var window = Xdotool(tester, $"search --sync --onlyvisible --pid {Environment.ProcessId}");

        // A tall, a wide and a very narrow window, so that the picture's margins fall on different
        // sides.
        foreach (var (width, height) in new[] { (540, 960), (900, 640), (300, 800) })
        {
            Xdotool(tester, $"windowmove {window} 0 0 windowsize {window} {width} {height}");
            var area = PixelRect.Letterbox(width, height, Platform.ScreenSize);
            // Scales the button's centre from the game's screen to the part of the window the
            // picture fills.
            var point = panel.Button.RectTransform.WorldRect.Center / Platform.ScreenSize * area.Size;
            var before = panel.Clicks;
            // The game measures height from the bottom and xdotool from the top, hence the
            // subtraction: in a window 640 high, 160 from the bottom is 480 from the top.
            Xdotool(
                tester,
                $"mousemove --window {window} {area.X + (int)point.X} {height - area.Y - (int)point.Y} click --repeat 10 --delay 1 1"
            );
            // Waits for an eleventh click, which must not come. When things go well this uses up
            // its whole second, and so catches clicks counted twice as well as lost ones.
            tester.Host.RunUntil(() => panel.Clicks - before > 10, limitSeconds: 1);
            tester.Expect(panel.Clicks - before == 10, $"10 clicks at {width} x {height}, not {panel.Clicks - before}");
        }
        tester.Figures["clicks"] = panel.Clicks;

        Xdotool(tester, $"windowfocus {window} keydown F3");
        tester.WaitUntil(() => Input.TouchCount == 3, 2, "F3 to stand for three fingers");
        Xdotool(tester, "keyup F3");
        tester.WaitUntil(() => Input.TouchCount == 0, 2, "the three fingers to lift");
    }

    private static string Xdotool(Tester tester, string arguments)
    {
        using var process =
            Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })
            ?? throw tester.Failure("xdotool did not start");
        // Waiting through the tester keeps the game running, where blocking on the process would
        // freeze the window that has to take the input. The quarter second after it lets the
        // events arrive.
        tester.WaitUntil(() => process.HasExited, 20, $"xdotool {arguments}");
        tester.Run(0.25);
        return process.StandardOutput.ReadToEnd().Trim();
    }
}
