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
        tester.Shot("1-chase");
        tester.Run(4.6);
        tester.Shot("2-roar");
        tester.WaitUntil(() => Scenes.Find<Cutscene>() is null, limitSeconds: 4);

        var bed = player.Position;
        var (thumb, north) = (new Vector2(540, 600), new Vector2(530, 760));
        tester.Finger.Drag(thumb, north, seconds: 1.2);
        tester.Expect(player.Position == bed, "no steering while the raptor wakes");
        tester.Shot("3-waking");

        tester.Run(1);
        tester.Finger.Down(thumb);
        tester.Finger.Move(north);
        tester.WaitUntil(() => OnboardingManager.CurrType == EOnboardingType.Find_NPC, limitSeconds: 6);
        tester.Finger.Up();
        tester.Shot("4-home");
        tester.Restart();
    }
}
