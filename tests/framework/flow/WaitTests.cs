/*
 * Runs coroutine waits against the simulated clock and compares when they end. The timed waits go
 * through an owner component, as a started routine or with a callback, while the host advances the
 * frames. The waiter is stepped by hand instead.
 */
using Quorvane.Util;

namespace Quorvane.Tests;

public sealed class WaitTests : EngineTest
{
    private readonly Component _owner = new SceneObject("Owner").Add<BehaviourBase>();

    /// <summary>
    /// Or ends at the earlier of one second and the condition, And at the later: with conditionAt
    /// 0.5 that is 0.5 and 1. The While rows pass the opposite test, so they describe the same
    /// moment.
    /// </summary>
    [Theory]
    [InlineData("OrUntil", 0.5, 0.5)]
    [InlineData("OrUntil", 2, 1)]
    [InlineData("OrWhile", 0.5, 0.5)]
    [InlineData("AndUntil", 0.5, 1)]
    [InlineData("AndUntil", 2, 2)]
    [InlineData("AndWhile", 2, 2)]
    public void A_second_combines_with_a_condition(string kind, double conditionAt, double endsAt)
    {
        var routine = _owner.StartRoutine(
            kind switch
            {
                "OrUntil" => CoroutineUtil.WaitForSecondsOrUntil(1, () => Clock.Time >= conditionAt),
                "OrWhile" => CoroutineUtil.WaitForSecondsOrWhile(1, () => Clock.Time < conditionAt),
                "AndUntil" => CoroutineUtil.WaitForSecondsAndUntil(1, () => Clock.Time >= conditionAt),
                _ => CoroutineUtil.WaitForSecondsAndWhile(1, () => Clock.Time < conditionAt),
            }
        );

        Host.RunUntil(() => routine is { IsDone: true });

        Assert.Equal(endsAt, Clock.Time, tolerance: 0.02);
    }

    [Fact]
    public void A_wait_that_is_already_over_costs_no_frame()
    {
        // StartRoutine gives null when nothing is left to wait for; a null condition counts as
        // met.
        Assert.Null(_owner.StartRoutine(CoroutineUtil.WaitForSeconds(0)));
        Assert.Null(_owner.StartRoutine(CoroutineUtil.WaitUntil(null)));
    }

    [Fact]
    public void Only_the_scaled_wait_stands_still_with_the_game()
    {
        Clock.TimeScale = 0;
        var ended = new List<string>();
        _owner.Invoke(CoroutineUtil.WaitForSeconds(1), () => ended.Add("scaled"));
        _owner.Invoke(CoroutineUtil.WaitForSecondsUnscaled(1), () => ended.Add("unscaled"));
        _owner.Invoke(CoroutineUtil.WaitForSecondsRealtime(1.5), () => ended.Add("real"));

        Host.Run(2);

        Assert.Equal(["unscaled", "real"], ended);
    }

    [Fact]
    public void A_waiter_arms_itself_again()
    {
        var waiter = new CoroutineWaiter();
        waiter.Signal();

        // The early signal is used up by the first wait, so the second one has to yield.
        Assert.False(waiter.Wait().MoveNext());
        Assert.True(waiter.Wait().MoveNext());
    }

    [Fact]
    public void Swapping_in_nothing_stops_the_held_routine()
    {
        var handle = _owner.Invoke(() => Assert.Fail("The routine went on."));

        _owner.SwapCoroutine(ref handle, null);
        // Gives a routine that survived the swap time to reach the failing callback.
        Host.Run(0.1);

        Assert.Null(handle);
    }
}
