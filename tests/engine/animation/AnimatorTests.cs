/*
 * Drives an Animator through GameLoop.Step and checks its states, triggers, fades and clip events.
 * The constructor builds an actor with a child "Arm", an EventLog and the Fighter controller. Clip
 * events call methods of the actor's components by name, so the log's text shows which events
 * fired and in what order, while the arm's position shows which clip poses it. Some tests swap in
 * a controller of their own before stepping.
 */
namespace Quorvane.Engine.Tests.Animation;

public class AnimatorTests : EngineTest
{
    private readonly SceneObject _actor = new("Actor");
    private readonly Transform _arm;
    private readonly EventLog _log;
    private readonly Animator _animator;

    public AnimatorTests()
    {
        _arm = new SceneObject("Arm", _actor).Transform;
        _log = _actor.Add<EventLog>();
        _animator = _actor.Add(new Animator { Controller = Fighter() });
    }

    /// <summary>
    /// Holds the arm at one x for the whole clip, so x identifies the clip: 10 is Run, 2 is Flinch.
    /// The scale track names a bone that does not exist, which playback has to tolerate.
    /// </summary>
    private static AnimationClip Reach(string name, float x, float length = 1, bool loop = false) =>
        new AnimationClip(name, length, loop).Position("Arm", (0, new Vector3(x, 0, 0))).Scale("No/Such/Bone", (0, 2));

    /// <summary>
    /// The events of Bite are added out of time order, yet must fire as Hit, then Done. "Attack"
    /// serves both as the condition that enters Bite and as its speed. Fading applies to the
    /// transition declared just before it, Idle to Run.
    /// </summary>
    private static AnimatorController Fighter() =>
        new AnimatorController("Fighter")
            .States(Reach("Idle", 0, loop: true), Reach("Run", 10, loop: true), Reach("Flinch", 2), Reach("Die", 3))
            .State("Bite", Reach("Bite", 4, 0.1f).Event(0.1f, "Done").Event(0.05f, "Hit"), speedParameter: "Attack")
            .AnyState("Die", When.Trigger("Die"))
            .AnyState("Idle", When.Trigger("Alive"))
            .Transition("Idle", "Run", When.Above("Speed", 0))
            .Fading(0.2f)
            .Transition("Run", "Idle", When.AtMost("Speed", 0))
            .Transition("Idle", "Flinch", When.Trigger("Hurt"))
            .Ignore("Hurt", "Die")
            .Transition("Idle", "Bite", When.True("Attack"))
            .Then("Bite", "Idle");

    private static void Run(int frames, double seconds = 0.02)
    {
        for (var i = 0; i < frames; i++)
            GameLoop.Step(seconds);
    }

    /// <summary>
    /// A bite lasts 0.1 s, so 0.22 s holds two whole ones whether it comes as one frame or as 22.
    /// At speed 2, two frames of 0.09 s advance the clip by 0.36 s: three bites, then the Hit at
    /// 0.35. Speed 0 never reaches an event.
    /// </summary>
    [Theory]
    [InlineData(1, 0.22, 1, "HDHD")]
    [InlineData(22, 0.01, 1, "HDHD")]
    [InlineData(2, 0.09, 2, "HDHDHDH")]
    [InlineData(5, 0.1, 0, "")]
    public void Blows_land_at_the_same_rate_whatever_the_frame_rate(int frames, double each, float speed, string heard)
    {
        _animator.SetBool("Attack", true);
        _animator.SetFloat("Attack", speed);
        Run(frames, each);
        Assert.Equal(heard, _log.Heard);
    }

    [Fact]
    public void An_event_that_switches_the_object_off_ends_the_long_frame()
    {
        _log.WhenDone = () => _actor.SetActive(false);
        _animator.SetBool("Attack", true);
        // The frame has room for two bites, but the first Done switches the actor off, and the
        // rest of the frame's time must be dropped.
        Run(1, 0.25);
        Assert.Equal("HD", _log.Heard);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_machine_goes_on()
    {
        _log.WhenDone = () => throw new InvalidOperationException("broken");
        _animator.Play("Bite");
        // Done throws at 0.1 s; the remaining 0.05 s must still carry the machine from Bite to
        // Idle.
        Run(1, 0.15);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
        Assert.Equal("Idle", _animator.StateName);
    }

    /// <summary>
    /// Semicolons part frames and commas part the triggers set within one frame. If Die did not
    /// swallow Hurt, the fourth case would end in Flinch. The last case sets names that the
    /// controller does not use as triggers, so nothing may move.
    /// </summary>
    [Theory]
    [InlineData("Die,Alive", "Idle")]
    [InlineData("Alive,Die", "Die")]
    [InlineData("Die;Die;Alive", "Idle")]
    [InlineData("Die;Hurt;Alive", "Idle")]
    [InlineData("Unknown,Speed,Attack", "Idle")]
    public void Triggers_act_in_order_and_leave_nothing_pending(string frames, string state)
    {
        foreach (var frame in frames.Split(';'))
        {
            Array.ForEach(frame.Split(','), _animator.SetTrigger);
            Run(1);
        }
        // Two further frames give a trigger that was left pending the chance to show itself.
        Run(2);
        Assert.Equal(state, _animator.StateName);
    }

    /// <summary>
    /// Hurt has a transition from Idle only, so it stays pending through the frames in Run.
    /// </summary>
    [Fact]
    public void A_trigger_waits_until_a_transition_can_use_it()
    {
        _animator.SetFloat("Speed", 1);
        Run(1);
        _animator.SetTrigger("Hurt");
        Run(5);
        Assert.Equal("Run", _animator.StateName);

        // A hash and a whole number must reach the same "Speed" as the name and the float. The
        // single step then goes from Run to Idle and on to Flinch.
        _animator.SetInteger(Animator.Hash("Speed"), 0);
        Run(1);
        Assert.Equal("Flinch", _animator.StateName);
    }

    [Fact]
    public void Reactivation_starts_over_but_keeps_what_was_set_while_hidden()
    {
        _animator.SetTrigger("Die");
        _animator.SetBool("Attack", true);
        // 60 frames of 0.02 s make 1.2 s, past the end of the one-second Die clip.
        Run(60);
        Assert.True(_animator.NormalizedTime > 1);

        _actor.SetActive(false);
        _animator.SetFloat("Speed", 1);
        _actor.SetActive(true);
        // Time, state and Attack are back at their defaults, but the Speed set while hidden must
        // survive and lead to Run in the next step.
        Assert.Equal((0, "Idle", false), (_animator.NormalizedTime, _animator.StateName, _animator.GetBool("Attack")));
        Run(1);
        Assert.Equal("Run", _animator.StateName);
    }

    /// <summary>
    /// The fade takes 0.2 s. Five frames are 0.1 s, so the arm is halfway from 0 to 10; six more
    /// pass the end.
    /// </summary>
    [Fact]
    public void A_cross_fade_travels_evenly_from_the_pose_it_finds()
    {
        _animator.SetFloat("Speed", 1);
        Run(5);
        Near.Equal(new Vector3(5, 0, 0), _arm.LocalPosition);
        Run(6);
        Near.Equal(new Vector3(10, 0, 0), _arm.LocalPosition);
    }

    [Fact]
    public void A_copy_poses_its_own_bones_with_a_swapped_controller()
    {
        Run(1);
        var copy = Template.Instantiate(_animator);
        Assert.Equal("Idle", copy.StateName);
        copy.Controller = new AnimatorController("Preview").States(Reach("Pose", 7));
        Run(1);
        // The copy's own arm moves to 7 while the first actor's arm stays at 0, so neither bones
        // nor controller are shared.
        Assert.Equal((7, 0), (copy.Transform.GetChild(0).LocalPosition.X, _arm.LocalPosition.X));
    }

    /// <summary>
    /// The switch comes at 0.5 s, after Hit at 0.3, and the clip ends 26 frames later, at 1.02 s.
    /// Had the time restarted, Hit would sound twice and Done not at all.
    /// </summary>
    [Fact]
    public void Changing_clip_in_mid_blow_neither_repeats_nor_loses_an_event()
    {
        AnimationClip Blow(string name) => Reach(name, 0).Event(0.3f, "Hit").Event(1, "Done");
        _animator.Controller = new AnimatorController("Blow")
            .States(Blow("Standing"), Blow("Moving"))
            .Transition("Standing", "Moving", When.True("Move"))
            .KeepingTime();
        Run(25);
        _animator.SetBool("Move", true);
        Run(26);
        Assert.Equal("HD", _log.Heard);
    }

    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        _animator.Controller = new AnimatorController("Loop").States(Reach("Idle", 1, 0.1f, true).Event(0, "Count"));
        var counter = _actor.Add<Counter>();
        // These frames let first-use allocations happen before the measurement starts.
        Run(50);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 150 frames of 0.02 s are 3 s, or 30 laps of 0.1 s; rounding may add one. This proves
        // that events did fire while nothing was allocated.
        Assert.InRange(counter.Laps, 30, 31);
    }

    private sealed class Counter : Component
    {
        public int Laps { get; private set; }

        public void Count() => Laps++;
    }
}
