/*
 * Follows the opening by fixed waits and by polling the scene, then steers with a held finger
 * until the onboarding reaches its next step. After the restart, the same method expects no
 * cutscene, the normal game state and the player within 0.1 of the start spot.
 */
using Quorvane.Core;
using Tarnholt.Cutscenes;
using Tarnholt.Manager;

namespace Tarnholt.Playtest;

/// <summary>Watches the opening, takes the first steps, and comes back to find that it is not played again.</summary>
public sealed class OpeningScenario : Scenario
{
    public override string Summary => "the opening plays once, the raptor wakes, and the joypad leads to the base";

    public override void Play(Tester tester)
    {
        tester.Boot();
        tester.WaitUntil(() => Loader.IsDone);
        var player = Scenes.Find<PlayableCharacter>()?.Transform ?? throw tester.Failure("there is no player");
        if (tester.Launch > 0)
        {
            tester.Expect(Scenes.Find<Cutscene>() is null);
            tester.Expect(Scenes.Find<GameManager>()?.CurrentStateKey == GameManagerStateType.InGame);
            tester.Expect(Vector3.Distance(player.Position, Island.Meadow.At(MeadowZone.StartSpot)) < 0.1f);
            tester.Shot("5-second-visit");
            return;
        }

        tester.Expect(Scenes.Find<Cutscene>() is not null);
        tester.Expect(Scenes.Find<GemSubscriptionClaimView>() is null, "no popup over the opening");
        tester.Shot("1-chase");
        tester.Run(4.6);
        tester.Shot("2-roar");
        tester.WaitUntil(() => Scenes.Find<Cutscene>() is null, limitSeconds: 4);

        var joypad = Sight.All<PanelJoypad>()[0];
        tester.Run(1);
        tester.Shot("3-waking");
        // Steering must still be off 1 s after the cutscene and on within another 1.2 s, so it has
        // to return roughly 1 to 2.2 s after the end.
        tester.Expect(!joypad.IsRunning, "no steering while the raptor wakes");
        tester.WaitUntil(() => joypad.IsRunning, limitSeconds: 1.2);
        var deadline = tester.Within(30, "pressed claim for 30 s, and the gift stayed");
        while (Scenes.Find<GemSubscriptionClaimView>() is { } gift)
        {
            deadline.Round();
            tester.Finger.Press(gift.BTN_Claim);
            tester.Run(1.5);
        }

        // A drag of 160 along y and 10 back along x. The finger stays down until the step changes,
        // because lifting it ends the steering.
        var (thumb, north) = (new Vector2(540, 600), new Vector2(530, 760));
        tester.Finger.Down(thumb);
        tester.Finger.Move(north);
        tester.WaitUntil(() => OnboardingManager.CurrType == EOnboardingType.Find_NPC, limitSeconds: 6);
        tester.Finger.Up();
        tester.Shot("4-home");
        tester.Restart();
    }
}
