/*
 * Counts the steps of routines to find out when they begin, resume, nest and end. Count is the
 * usual subject: it raises the shared _steps each time it is resumed, so a test can tell from one
 * number how far a routine came. The first step runs inside StartRoutine, before a handle is
 * returned, and later ones run while the host does. Many expected values include this first step.
 */
namespace Quorvane.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private sealed class Runner : Component
    {
        public int Pings { get; private set; }

        public void Ping() => Pings++;
    }

    /// <summary>
    /// Field initialisers run before the base constructor, so the runner is made before the
    /// constructor body of EngineTest.
    /// </summary>
    private readonly Runner _runner = new SceneObject("runner").Add<Runner>();
    private int _steps;

    /// <summary>
    /// Yields the given number of times and so takes one step more: Count(2) steps three times. The
    /// same wait object is yielded each time, so an enumerator passed as wait would already be used
    /// up at the second yield.
    /// </summary>
    private IEnumerator Count(int yields, object? wait = null, Action? eachStep = null)
    {
        for (var i = 0; ; i++)
        {
            _steps++;
            eachStep?.Invoke();
            if (i == yields)
                yield break;
            yield return wait;
        }
    }

    [Fact]
    public void A_routine_that_ends_in_its_first_step_gives_no_handle()
    {
        Assert.Null(_runner.StartRoutine(Count(1, wait: Count(0))));
        // The outer routine steps, the inner one steps and ends, and the outer one steps again,
        // all within the one call.
        Assert.Equal(3, _steps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_parent_resumes_in_the_frame_in_which_its_child_ends(bool startedApart)
    {
        var frames = new List<int>();
        IEnumerator Parent()
        {
            yield return null;
            var child = Count(2, eachStep: () => frames.Add(Clock.FrameCount));
            yield return startedApart ? _runner.StartRoutine(child) : child;
            frames.Add(Clock.FrameCount);
        }
        _runner.StartRoutine(Parent());
        Host.Run(1);
        // The child's three steps fall in frames 0, 1 and 2, and the parent goes on in frame 2
        // without losing another.
        Assert.Equal([0, 1, 2, 2], frames.Select(frame => frame - frames[0]));
    }

    [Fact]
    public void Nested_steps_return_to_their_callers_in_order_at_any_depth()
    {
        var marks = new List<string>();
        IEnumerator Level(string name, int depth)
        {
            marks.Add(name + "<");
            yield return null;
            if (depth > 0)
            {
                yield return Level(name + "a", depth - 1);
                yield return Level(name + "b", depth - 1);
            }
            marks.Add(name + ">");
        }
        // Depth 2 makes 1 + 2 + 4 = 7 levels that wait one frame each, well within the second that
        // follows.
        _runner.StartRoutine(Level("", 2));
        Host.Run(1);
        Assert.Equal("< a< aa< aa> ab< ab> a> b< ba< ba> bb< bb> b> >", string.Join(' ', marks));
    }

    [Fact]
    public void A_routine_can_stop_itself()
    {
        Routine? handle = null;
        // The handle is still null during the first step, because StartRoutine has not returned
        // yet. The second step is thus the first that can stop the routine.
        handle = _runner.StartRoutine(Count(10, eachStep: () => handle?.Stop()));
        Host.Run(1);
        Assert.Equal(2, _steps);
    }

    [Fact]
    public void Routines_outlive_disabling_but_not_deactivation()
    {
        _runner.StartRoutine(Count(10));
        _runner.Enabled = false;
        Host.Step();
        Assert.Equal(2, _steps);

        _runner.Object.SetActive(false);
        // A refused start gives no handle, logs a warning and runs no step, so the count below
        // stays at 2.
        Assert.Null(_runner.StartRoutine(Count(10)));
        Assert.Equal(LogType.Warning, Host.Entries.Single().Type);
        _runner.Object.SetActive(true);
        Host.Run(1);
        Assert.Equal(2, _steps);
    }

    [Fact]
    public void A_wait_in_seconds_stands_still_with_the_game()
    {
        Clock.TimeScale = 0;
        var scaled = _runner.StartRoutine(Count(1, Wait.Seconds(0.5)));
        Host.Run(1);
        // A missing handle would fail here too, since Assert.False does not accept null.
        Assert.False(scaled?.IsDone);

        Clock.TimeScale = 1;
        Host.Run(0.45);
        Assert.False(scaled?.IsDone);
        Host.Run(0.1);
        Assert.True(scaled?.IsDone);
    }

    [Fact]
    public void A_long_frame_is_capped_and_owes_whole_physics_steps()
    {
        _runner.StartRoutine(Count(1000, Wait.PhysicsStep));
        Host.Step(10);
        // One step comes from the start and one from each whole physics step in the capped frame;
        // the cast drops the remainder. The 1000 yields keep the routine from running out first.
        Assert.Equal(1 + (int)(Clock.MaxFrameSeconds / Clock.PhysicsStep), _steps);
    }

    [Fact]
    public void A_delayed_call_runs_once_unless_it_is_cancelled()
    {
        _runner.CallLater(nameof(Runner.Ping), 0.5f);
        _runner.CallLater(nameof(Runner.Ping), 2);
        Host.Run(1);
        // At 1 second the first call has been made and the second is still due at 2, so cancelling
        // by name removes just that one.
        _runner.CancelCall(nameof(Runner.Ping));
        Host.Run(2);
        Assert.Equal(1, _runner.Pings);
    }
}
