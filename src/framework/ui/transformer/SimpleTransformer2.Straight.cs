namespace Quorvane.Util.SimpleTF;

public sealed partial class SimpleTransformer2
{
    private const EOption AllChannels = EOption.Position | EOption.Rotation | EOption.Scale;

    public void ChangeImmediate(Transform? target, EOption option, string? endKey)
    {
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
    )
    {
        var check = new Checks(this, "Change", doneCallback);
        return
            check.Target(target)
            && check.Key("끝", endKey)
            && check.Key("커브", curveKey)
            && check.Anchor("끝", endKey, out var end)
            && check.Curve(curveKey, out var curve)
            && HasChannel(check, option)
            ? StartRoutine(Co_Change(target, option, duration, target, end, curve, doneCallback, isClamped))
            : null;
    }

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
    )
    {
        var check = new Checks(this, "Change", doneCallback);
        return
            check.Target(target)
            && check.Key("시작", beginKey)
            && check.Key("끝", endKey)
            && check.Key("커브", curveKey)
            && check.Anchor("시작", beginKey, out var begin)
            && check.Anchor("끝", endKey, out var end)
            && check.Curve(curveKey, out var curve)
            && HasChannel(check, option)
            ? StartRoutine(Co_Change(target, option, duration, begin, end, curve, doneCallback, isClamped))
            : null;
    }

    private static bool HasChannel(Checks check, EOption option) =>
        (option & AllChannels) != 0 || check.Fail($"해당 옵션을 실행할 수 없습니다. option: {(int)option}");

    private static IEnumerator Co_Change(
        Transform target,
        EOption option,
        float duration,
        Transform begin,
        Transform end,
        Curve curve,
        Action? doneCallback,
        bool isClamped
    )
    {
        var from = Pose.Of(begin);
        for (float timer = 0f; timer < duration; timer += Clock.DeltaTime)
        {
            float t = curve.Evaluate(timer / duration);
            // The end is read anew in each step, so that a moving anchor is followed.
            from.Toward(Pose.Of(end), isClamped ? Scalar.Clamp01(t) : t).ApplyTo(target, option);
            yield return null;
        }
        Pose.Of(end).ApplyTo(target, option);
        doneCallback?.Invoke();
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation, transform.LocalScale);

        public Pose Toward(Pose end, float t) =>
            new(
                Vector3.Lerp(Position, end.Position, t),
                Rot.LerpUnclamped(Rotation, end.Rotation, t),
                Vector3.Lerp(Scale, end.Scale, t)
            );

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
