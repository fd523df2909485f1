/*
 * Play runs once per launch, three times in all, and picks its part by the launch number. The
 * first launch ends with a saving quit and the second without one. The third then checks what was
 * carried over in the preferences, the clock and the tester's figures.
 */
namespace Tarnholt.Playtest;

/// <summary>Shows that a restart gives a fresh game on the same data, with or without the save on quitting.</summary>
public sealed class RestartScenario : Scenario
{
    private const string Quits = "quits";

    private static int _launchesInThisProcess;

    public override string Summary => "restarts keep the data folder and the wall clock, and nothing else";

    public override void Play(Tester tester)
    {
        // The count is 1 in each launch only if the restart has reset static fields.
        tester.Expect(++_launchesInThisProcess == 1, "fresh statics");
        tester.Stage(() => new SceneObject("Saver").Add<Saver>());
        if (tester.Launch == 0)
        {
            Preferences.SetInt(Quits, 0);
            tester.Figures["first_day"] = Clock.Now.DayOfYear;
        }
        if (tester.Launch < 2)
        {
            tester.Restart(away: TimeSpan.FromDays(1), saves: tester.Launch == 0);
            return;
        }
        // The saved quit raised 0 to 1, and the second launch's must leave no trace, so 2 here
        // would mean that a crash had saved.
        tester.Expect(Preferences.GetInt(Quits) == 1, "one quit to have saved, and one crash not to");
        tester.Expect(Clock.Now.DayOfYear == tester.Figures["first_day"] + 2, "two days to have passed");
    }

    private sealed class Saver : Component
    {
        protected override void OnAppQuit() => Preferences.SetInt(Quits, Preferences.GetInt(Quits) + 1);
    }
}
