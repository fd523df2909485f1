/*
 * Tests clip playback without a state machine: the blending of keys, ClipPlayer and Timeline. Most
 * clips come from Rise, which writes its progress into EventLog.Level and fires Done at its end.
 * Level therefore tells which clip is playing and how far it has got, and Heard tells what has
 * finished.
 */
namespace Quorvane.Engine.Tests.Animation;

public class ClipPlaybackTests : EngineTest
{
    /// <summary>
    /// The empty path addresses the object that the clip plays on, so the EventLog has to sit
    /// there.
    /// </summary>
    private static AnimationClip Rise(string name, float from, float to, bool loop = false) =>
        new AnimationClip(name, 0.2f, loop)
            .Number<EventLog>("", (log, level) => log.Level = level, (0, from), (0.2f, to, Easing.Linear))
            .Event(0.2f, "Done");

    /// <summary>
    /// The keys are passed out of time order and must be sorted. The easing belongs to the key
    /// being approached. Smooth at a quarter of the way gives 3(0.25)² - 2(0.25)³ = 0.15625, hence
    /// 11.5625. Step keeps 10 until time 2 is reached.
    /// </summary>
    [Theory]
    [InlineData(Easing.Linear, 0, 10)]
    [InlineData(Easing.Smooth, 1.25f, 11.5625f)]
    [InlineData(Easing.Overshoot, 1.75f, 20.640625f)]
    [InlineData(Easing.Step, 1.99f, 10)]
    [InlineData(Easing.Step, 2, 20)]
    public void Keys_ease_between_their_values_and_hold_the_ends(Easing easing, float time, float value) =>
        Assert.Equal(value, ClipKeys.Blend((2, 20, easing), (1, 10))(time), 1e-3f);

    [Fact]
    public void The_player_starts_its_default_shows_a_first_pose_at_once_and_holds_the_last()
    {
        var view = new SceneObject("View");
        var log = view.Add<EventLog>();
        var badge = new SceneObject("Badge", view);
        var show = Rise("Show", 1, 3).Active("Badge", (0, false), (0.15f, true));
        var player = view.Add(new ClipPlayer { Clips = [Rise("Default", -1, -1), show] });
        // Adding the player already applies the first clip's opening pose, before a frame has run.
        Assert.Equal(-1, log.Level);

        Assert.False(player.Play("Missing"));
        Assert.True(player.Play("Show"));
        Assert.Equal((1, false), (log.Level, badge.IsActive));

        GameLoop.Step(0.25);
        GameLoop.Step(0.25);
        // The second step lies wholly past the end: the last pose stays and Done is not repeated.
        // The replaced default clip adds no Done.
        Assert.Equal((3, true, false, "D"), (log.Level, badge.IsActive, player.IsPlaying, log.Heard));
    }

    [Fact]
    public void An_end_event_can_start_the_next_clip()
    {
        var view = new SceneObject("View");
        var log = view.Add<EventLog>();
        var player = view.Add(new ClipPlayer { Clips = [Rise("Default", 0, 1), Rise("Hide", 5, 6)] });
        log.WhenDone = () => player.Play("Hide");
        GameLoop.Step(0.25);
        // Done fires 0.05 s before the frame ends. Level 5 shows that the new clip begins at its
        // first pose and does not receive that leftover time.
        Assert.Equal((5, true), (log.Level, player.IsPlaying));
    }

    /// <summary>
    /// The loop ends at 0.2 and 0.4 s, the cue comes at 0.65 and the last clip ends at 0.7 + 0.2 =
    /// 0.9, which gives "DDHD". The cue captures the original's log, so copying has to redirect
    /// that reference to the copy's actor.
    /// </summary>
    [Fact]
    public void A_copied_timeline_plays_clips_and_cues_on_its_own_actors()
    {
        var original = Template.Build(() =>
        {
            var stage = new SceneObject("Stage");
            var log = new SceneObject("Actor", stage).Add<EventLog>();
            return stage
                .Add<Timeline>()
                .Clip(0.7f, Rise("Last", 4, 8), log.Transform)
                .Clip(0, Rise("Loop", 1, 2, loop: true), log.Transform, seconds: 0.5f)
                .Cue(0.65f, () => log.Hit());
        });
        var timeline = Template.Instantiate(original);
        var actor = timeline.Object.GetAllInChildren<EventLog>().Single();

        timeline.Play();
        Assert.Equal(1, actor.Level);
        for (var i = 0; i < 4; i++)
            GameLoop.Step(0.25);

        Assert.Equal(0.9f, timeline.Duration, 1e-5f);
        Assert.Equal(("DDHD", 8, false), (actor.Heard, actor.Level, timeline.IsPlaying));
    }
}
