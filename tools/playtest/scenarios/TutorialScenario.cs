/*
 * Plays the tutorial step by step until the onboarding is done, noting when each step began; with
 * the restarts option, each launch plays one step and then closes the game.
 */
namespace Tarnholt.Playtest;

/// <summary>The tutorial from its first arrow to its last. With --only restarts, the game is closed at every step.</summary>
public sealed class TutorialScenario : Scenario
{
    public override string Summary =>
        "from an empty data folder to the end of the tutorial (--only restarts: quitting at each step)";

    public override void Play(Tester tester)
    {
        var player = Autoplayer.Boot(tester);
        var restarts = tester.Options.Only.Contains("restarts");
        var presses = 0;
        // The count starts again at each launch, so the launch number in the name keeps the
        // pictures apart.
        player.Screens.Pressing += button =>
        {
            if (button.Owner is OnboardingBlind)
                tester.Shot($"mask-{tester.Launch}-{++presses:00}");
        };

        while (OnboardingManager.CurrType is var step && step != EOnboardingType.Done)
        {
            // TryAdd keeps the first time if a step is met again.
            tester.Figures.TryAdd($"step_{(int)step}_minute", Math.Round(tester.GameSeconds / 60, 1));
            player.Screens.Clear();
            tester.Shot($"step-{(int)step:00}");
            player.PlayUntil(() => OnboardingManager.CurrType != step, limitMinutes: 90);
            if (restarts)
            {
                tester.Restart(TimeSpan.FromSeconds(2));
                return;
            }
        }
    }
}
