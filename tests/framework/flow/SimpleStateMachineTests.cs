/*
 * Drives a state machine with steps that write their start, finish and release into one shared
 * list, so that the order of callbacks can be compared as text. The constructor hands the machine
 * three working states and one null entry. A step can ask for another change from inside its own
 * start or finish, which produces the nested cases.
 */
using Quorvane.Util;
using Quorvane.Util.SimpleFSM;

namespace Quorvane.Tests;

public sealed class SimpleStateMachineTests : EngineTest
{
    private readonly List<string> _calls = [];
    private readonly SimpleStateMachine<int> _machine = new();
    private readonly Dictionary<int, SimpleState<int>?> _states = new() { [9] = null };

    public SimpleStateMachineTests()
    {
        for (var key = 1; key <= 3; key++)
            _states[key] = new Step(key, _calls);
        _machine.Init(_states, new SceneObject("Owner").Add<BehaviourBase>());
        // Drops whatever Init made the steps record, so the expected texts begin with the first
        // change.
        _calls.Clear();
    }

    /// <summary>
    /// In the last row the finish of 1 asks for 3 while the change to 2 is under way: 3 starts
    /// first, then the outer change goes on, still naming 1 as the previous state, and ends on 2.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, "finish 1>2, start 1>2", 2)]
    [InlineData(1, 0, 0, "finish 1>1, start 1>1", 1)]
    [InlineData(2, 3, 0, "finish 1>2, start 1>2, finish 2>3, start 2>3", 3)]
    [InlineData(2, 0, 3, "finish 1>2, finish 1>3, start 1>3, start 1>2", 2)]
    public void Changes_run_at_once_and_nest(int next, int fromStart, int fromFinish, string calls, int current)
    {
        _machine.ChangeState(1);
        (_machine.CurrentState as Step)?.LeaveFor = fromFinish;

        _machine.ChangeState(next, fromStart);

        Assert.Equal("start 0>1, " + calls, string.Join(", ", _calls));
        Assert.Equal(current, _machine.CurrentStateKey);
    }

    [Theory]
    [InlineData(7, "찾을 수 없습니다. 변경할 상태: 7")]
    [InlineData(9, "정상이 아닙니다. 변경할 상태: 9")]
    public void A_failed_change_keeps_the_current_state(int key, string error)
    {
        _machine.ChangeState(1);
        _machine.ChangeState(key);

        Assert.EndsWith(error, Assert.Single(TakeErrors()));
        Assert.Equal(["start 0>1"], _calls);
    }

    [Fact]
    public void A_refused_init_releases_without_finishing_and_empties_the_map()
    {
        _machine.ChangeState(1);
        // The machine empties the very map it was given, and the null entry for 9 must not break
        // the release.
        _machine.Init([], null);
        _machine.ChangeState(1);

        Assert.Equal(["start 0>1", "release 1", "release 2", "release 3"], _calls);
        Assert.Empty(_states);
        Assert.False(_machine.IsInited);
        Assert.Equal(2, TakeErrors().Length);
    }

    private sealed class Step(int key, List<string> calls) : SimpleState<int>
    {
        public int LeaveFor { get; set; }

        public override int StateKey => key;

        protected override void _Release() => calls.Add($"release {key}");

        protected override void _Start(int preStateKey, object? startParam)
        {
            calls.Add($"start {preStateKey}>{key}");
            if (startParam is int next and not 0)
                ChangeState(next);
        }

        /// <summary>
        /// LeaveFor is cleared before the nested change, because that change finishes this same
        /// step again and would otherwise recurse without end.
        /// </summary>
        protected override void _Finish(int nextStateKey)
        {
            calls.Add($"finish {key}>{nextStateKey}");
            (var next, LeaveFor) = (LeaveFor, 0);
            if (next != 0)
                ChangeState(next);
        }
    }
}
