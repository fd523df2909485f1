/*
 * Runs the same release build under two versions, which VersionAt picks by launch. On the first
 * launch the game must report invalid_ver and ask to quit; after the restart it must load and keep
 * running.
 */
namespace Tarnholt.Playtest;

/// <summary>A release whose version does not end in 0 reports itself and quits; one that ends in 0 plays.</summary>
public sealed class VersionScenario : Scenario
{
    public override string Summary => "a release versioned 1.0.2 sends invalid_ver and quits; 1.0.0 plays on";

    public override string? VersionAt(int launch) => launch == 0 ? "1.0.2" : "1.0.0";

    public override void Play(Tester tester)
    {
        // Fails at once under --dev, where the first launch would otherwise wait in vain for a
        // quit.
        if (tester.Options.Development)
            throw tester.Failure("a development build skips the version check: leave out --dev");

        tester.Boot();
        if (tester.Launch == 0)
        {
            tester.WaitUntil(() => Platform.IsQuitRequested, 10, "the game to quit");
            var sent = Records.SinceStart().Where(entry => entry.Name == "invalid_ver").ToList();
            // EventLog must have the event exactly once. Other services may carry it too, but each
            // record must name 1.0.2.
            tester.Expect(
                sent.Count(entry => entry.Service == "EventLog") == 1
                    && sent.All(entry => entry.Parameters["version"] == "1.0.2"),
                "one invalid_ver event with 1.0.2"
            );
            tester.Restart();
            return;
        }

        tester.WaitUntil(() => Loader.IsDone, 10);
        // Ten more seconds give a late quit the chance to show. SinceStart stops at the latest
        // start record, so the first launch's invalid_ver does not count here.
        tester.Run(10);
        tester.Expect(
            !Platform.IsQuitRequested && !Records.SinceStart().Any(entry => entry.Name == "invalid_ver"),
            "1.0.0 to play on"
        );
        tester.Shot("1-playing");
    }
}
