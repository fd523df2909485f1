/*
 * Plays a registered cutscene with and without a timeline and compares the result, the callback
 * count and the error count. The scene must be free of cutscenes afterwards in both cases.
 */
using Tarnholt.Cutscenes;
using Tarnholt.Manager;

namespace Tarnholt.Tests;

public sealed class CutsceneTests
{
    [Theory]
    [InlineData(true, CutsceneEventType.Success, 1, 0)]
    [InlineData(false, CutsceneEventType.Fail, 0, 1)]
    public void A_cutscene_calls_back_unless_it_reports_failure(
        bool hasTimeline,
        CutsceneEventType result,
        int calls,
        int errors
    ) =>
        TestGame.Run(game =>
        {
            game.Parse<CutsceneData>("id: 1, cutscene_path: Film");
            Resources.Register(
                "Film",
                () =>
                {
                    var root = new SceneObject("Film");
                    return root.Add(
                        new Cutscene { _director = hasTimeline ? root.Add(new Timeline { Duration = 1 }) : null }
                    );
                }
            );
            var called = 0;

            // Without a director the call returns Fail, leaves the callback alone and logs one
            // error. The run of 1.1 s outlasts the timeline's duration of 1.
            Assert.Equal(result, new CutsceneManager().TryPlayCutscene(1, () => called++));
            game.Host.Run(1.1);

            Assert.Equal((calls, errors), (called, game.TakeErrors().Length));
            Assert.Null(Scenes.Find<Cutscene>());
        });
}
