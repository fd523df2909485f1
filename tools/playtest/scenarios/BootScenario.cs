/*
 * Boots the game and photographs four stages of its start, moving on when the scene index changes
 * and when the loader is done, and noting the clock at both points.
 */
namespace Tarnholt.Playtest;

/// <summary>Watches a first start from the logo until the loading screen has gone.</summary>
public sealed class BootScenario : Scenario
{
    public override string Summary => "from the maker's logo through the loading bar to the game scene";

    public override void Play(Tester tester)
    {
        tester.Boot();
        tester.Run(0.3);
        tester.Shot("1-logo-entering");
        tester.Run(0.6);
        tester.Shot("2-logo");

        tester.WaitUntil(() => Scenes.Current == Loader.NextSceneIdx, limitSeconds: 3);
        tester.Figures["scene_seconds"] = Math.Round(Clock.Time, 2);
        tester.Run(0.5);
        tester.Shot("3-loading");

        tester.WaitUntil(() => Loader.IsDone, limitSeconds: 6);
        tester.Figures["done_seconds"] = Math.Round(Clock.Time, 2);
        // The done flag alone does not pass: the loader's object must be gone and the static data
        // initialised.
        tester.Expect(Scenes.Find<Loader>() is null && Quorvane.Statics.DataBase.Initialized);
        tester.Run(1);
        tester.Shot("4-game");
    }
}
