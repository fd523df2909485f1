/*
 * Adds moves along a quadratic Bezier curve, from the target's position through the pull of a
 * middle anchor to an end anchor. The plain form calls the ranged one with boxes of size zero.
 * That one checks its arguments, fixes the three points and starts a routine which eases along
 * them, lands on the end and calls the callback.
 */
namespace Quorvane.Util.SimpleTF;

public sealed partial class SimpleTransformer2
{
    private static readonly Wait WFFU = Wait.PhysicsStep;

    public Routine? ChangePositionBezier(
        Transform? target,
        EUpdateOption updateOption,
        float duration,
        string? middleKey,
        string? endKey,
        string? curveKey,
        Action? doneCallback = null
    ) =>
        ChangeRangePositionBezier(
            target,
            updateOption,
            duration,
            middleKey,
            Vector3.Zero,
            endKey,
            Vector3.Zero,
            curveKey,
            doneCallback
        );

    /// <summary>A curved move whose middle and end points are drawn from boxes of these sizes around their anchors.</summary>
    public Routine? ChangeRangePositionBezier(
        Transform? target,
        EUpdateOption updateOption,
        float duration,
        string? middleKey,
        Vector3 middleRange,
        string? endKey,
        Vector3 endRange,
        string? curveKey,
        Action? doneCallback = null
    )
    {
        var check = new Checks(this, "ChangeBezier", doneCallback);
        if (
            !(
                check.Target(target)
                && check.Key("중간", middleKey)
                && check.Key("끝", endKey)
                && check.Key("커브", curveKey)
                && check.Anchor("중간", middleKey, out var middle)
                && check.Anchor("끝", endKey, out var end)
                && check.Curve(curveKey, out var curve)
            )
        )
            return null;
        // The points are drawn once, before the move starts, so anchors that move later do not
        // bend the path. The target's own box is zero, which makes the start its exact position.
        var path = (Scatter(target, Vector3.Zero), Scatter(middle, middleRange), Scatter(end, endRange));
        return StartRoutine(Co_ChangePositionBezier(target, duration, updateOption, path, curve, doneCallback));
    }

    /// <summary>
    /// The three weights add up to 1. At delta 0.5 they are 0.25, 0.5 and 0.25, so (0,0,0), (2,4,0)
    /// and (4,0,0) give (2,2,0): the path is drawn towards the middle point without touching it.
    /// </summary>
    public static Vector3 LerpBezier(Vector3 start, Vector3 middle, Vector3 end, float delta) =>
        (1f - delta) * (1f - delta) * start + 2f * (1f - delta) * delta * middle + delta * delta * end;

    /// <summary>
    /// Each axis is drawn by itself within half the range to either side: a range of 2 moves that
    /// axis by up to 1.
    /// </summary>
    private static Vector3 Scatter(Transform anchor, Vector3 range) =>
        anchor.Position + range * new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));

    private static IEnumerator Co_ChangePositionBezier(
        Transform target,
        float duration,
        EUpdateOption updateOption,
        (Vector3 Start, Vector3 Middle, Vector3 End) path,
        Curve curve,
        Action? doneCallback
    )
    {
        bool isFixed = updateOption == EUpdateOption.FixedUpdate;
        // The timer's step must match what the loop waits for below, or the move would run faster
        // or slower than its duration.
        for (float timer = 0f; timer < duration; timer += isFixed ? Clock.PhysicsStep : Clock.DeltaTime)
        {
            target.Position = LerpBezier(path.Start, path.Middle, path.End, curve.Evaluate(timer / duration));
            yield return isFixed ? WFFU : null;
        }
        // Lands exactly on the end, whatever value the curve finishes with, and also when the
        // duration is zero.
        target.Position = path.End;
        doneCallback?.Invoke();
    }
}
