/*
 * Adds moves in a straight line between named poses, at once or along a curve, for any mix of
 * position, rotation and scale. Both Change forms go through StartChange, which checks the
 * arguments, packs them into a Move and picks the routine for the chosen channels. Those routines
 * share Drive, which blends two Pose values in each frame and applies the result to the target. A
 * request that fails a check logs its reason and calls the callback without starting anything.
 */
namespace Quorvane.Util.SimpleTF;

public sealed partial class SimpleTransformer2
{
    /// <summary>
    /// Serves both as the mask that strips unknown bits from an option and as the case for a move
    /// of all three.
    /// </summary>
    private const EOption AllChannels = EOption.Position | EOption.Rotation | EOption.Scale;

    public void ChangeImmediate(Transform? target, EOption option, string? endKey)
    {
        // There is no callback to pass, so a failed check here just logs and leaves the target as
        // it is.
        var check = new Checks(this, "ChangeImmediate", null);
        if (check.Target(target) && check.Key("변경할", endKey) && check.Anchor("해당 키의", endKey, out var end))
            Pose.Of(end).ApplyTo(target, option);
    }

    /// <summary>Moves from the target's own pose. Unless it is clamped, the curve may carry it past the end.</summary>
    public Routine? Change(
        Transform? target,
        EOption option,
        float duration,
        string? endKey,
        string? curveKey,
        Action? doneCallback = null,
        bool isClamped = true
    ) => StartChange(target, option, duration, beginKey: null, endKey, curveKey, doneCallback, isClamped);

    /// <summary>Moves from the pose of the begin anchor.</summary>
    public Routine? Change(
        Transform? target,
        EOption option,
        float duration,
        string? beginKey,
        string? endKey,
        string? curveKey,
        Action? doneCallback = null,
        bool isClamped = true
    ) => StartChange(target, option, duration, beginKey ?? "", endKey, curveKey, doneCallback, isClamped);

    // No begin key at all starts from the target; an empty one is a fault.
    private Routine? StartChange(
        Transform? target,
        EOption option,
        float duration,
        string? beginKey,
        string? endKey,
        string? curveKey,
        Action? doneCallback,
        bool isClamped
    )
    {
        var check = new Checks(this, "Change", doneCallback);
        Transform? begin = null;
        // The chain stops at the first failure, so one bad call logs one error and calls the
        // callback once. Keys are tested before they are looked up, which tells a missing key
        // apart from an unknown one.
        if (
            !(
                check.Target(target)
                && (beginKey is null || check.Key("시작", beginKey))
                && check.Key("끝", endKey)
                && check.Key("커브", curveKey)
                && (beginKey is null || check.Anchor("시작", beginKey, out begin))
                && check.Anchor("끝", endKey, out var end)
                && check.Curve(curveKey, out var curve)
            )
        )
            return null;

        // Without a begin key the target stands in as its own begin anchor. That works because
        // Drive reads the begin pose once, before it moves anything.
        var move = new Move(target, duration, begin ?? target, end, curve, doneCallback, isClamped);
        // Unknown bits are masked off first: 9 is treated as 1 and moves the position, whereas 8
        // becomes 0, matches no case and ends in the failure below.
        var steps = (option & AllChannels) switch
        {
            AllChannels => move.Co_ChangeAll(),
            EOption.Position | EOption.Rotation => move.Co_ChangePositionAndRotation(),
            EOption.Position | EOption.Scale => move.Co_ChangePositionAndScale(),
            EOption.Rotation | EOption.Scale => move.Co_ChangeRotationAndScale(),
            EOption.Position => move.Co_ChangePosition(),
            EOption.Rotation => move.Co_ChangeRotation(),
            EOption.Scale => move.Co_ChangeScale(),
            _ => null,
        };
        if (steps is not null)
            return StartRoutine(steps);
        check.Fail($"해당 옵션을 실행할 수 없습니다. option: {(int)option}");
        return null;
    }

    /// <summary>
    /// The arguments of one started move, kept together so that its routines need none of their
    /// own.
    /// </summary>
    private sealed record Move(
        Transform Target,
        float Duration,
        Transform Begin,
        Transform End,
        Curve Curve,
        Action? DoneCallback,
        bool IsClamped
    )
    {
        public IEnumerator Co_ChangeAll() => Drive(AllChannels);

        public IEnumerator Co_ChangePositionAndRotation() => Drive(EOption.Position | EOption.Rotation);

        public IEnumerator Co_ChangePositionAndScale() => Drive(EOption.Position | EOption.Scale);

        public IEnumerator Co_ChangeRotationAndScale() => Drive(EOption.Rotation | EOption.Scale);

        public IEnumerator Co_ChangePosition() => Drive(EOption.Position);

        public IEnumerator Co_ChangeRotation() => Drive(EOption.Rotation);

        public IEnumerator Co_ChangeScale() => Drive(EOption.Scale);

        private IEnumerator Drive(EOption channels)
        {
            // Taken once, unlike the end pose, so a begin anchor that moves later has no effect.
            var from = Pose.Of(Begin);
            for (float timer = 0f; timer < Duration; timer += Clock.DeltaTime)
            {
                // The curve may return more than 1. For a move from 0 to 10, a value of 1.1 gives
                // 10 when clamped and 11 when not.
                float t = Curve.Evaluate(timer / Duration);
                // The end is read anew in each step, so that a moving anchor is followed.
                from.Toward(Pose.Of(End), IsClamped ? Scalar.Clamp01(t) : t).ApplyTo(Target, channels);
                yield return null;
            }
            // Sets the exact end pose before the callback runs, since the loop stops short of it
            // and an unclamped curve may be elsewhere. A duration of zero comes straight here.
            Pose.Of(End).ApplyTo(Target, channels);
            DoneCallback?.Invoke();
        }
    }

    /// <summary>
    /// A snapshot of a transform, with position and rotation in world space but scale relative to
    /// the parent. An anchor and a target under differently scaled parents can thus share a scale
    /// value and still differ in size on screen.
    /// </summary>
    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation, transform.LocalScale);

        /// <summary>
        /// Does not limit t; the caller clamps it if the end must not be passed.
        /// </summary>
        public Pose Toward(Pose end, float t) =>
            new(
                Vector3.Lerp(Position, end.Position, t),
                Rot.LerpUnclamped(Rotation, end.Rotation, t),
                Vector3.Lerp(Scale, end.Scale, t)
            );

        /// <summary>
        /// Channels that are not asked for stay untouched, so a position move and a scale move can
        /// run on one target side by side.
        /// </summary>
        public void ApplyTo(Transform target, EOption option)
        {
            if (option.HasFlag(EOption.Position))
                target.Position = Position;
            if (option.HasFlag(EOption.Rotation))
                target.Rotation = Rotation;
            if (option.HasFlag(EOption.Scale))
                target.LocalScale = Scale;
        }
    }
}
