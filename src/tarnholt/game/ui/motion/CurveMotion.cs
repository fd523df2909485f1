namespace Tarnholt;

/// <summary>Routines that move a value along a curve, taking their first step at once.</summary>
internal static class CurveMotion
{
    public static IEnumerator Co_Fade(CanvasGroup group, float start, float end, float time, Curve curve)
    {
        for (var timer = 0f; timer < time; )
        {
            timer += Clock.DeltaTime;
            group.Alpha = Scalar.Lerp(start, end, curve.Evaluate(timer / time));
            yield return null;
        }
        group.Alpha = end;
    }

    /// <summary>Grows from a fraction of the present scale to the resting one; the curve may overshoot.</summary>
    public static IEnumerator Co_Grow(Transform target, Vector3 rest, float fraction, float time, Curve curve) =>
        Co_Scale(target, target.LocalScale * fraction, rest, rest, time, curve);

    /// <summary>Shrinks to a fraction of the present scale, then snaps back, ready to be hidden and shown again.</summary>
    public static IEnumerator Co_Shrink(Transform target, Vector3 rest, float fraction, float time, Curve curve) =>
        Co_Scale(target, rest, target.LocalScale * fraction, rest, time, curve);

    private static IEnumerator Co_Scale(
        Transform target,
        Vector3 start,
        Vector3 end,
        Vector3 rest,
        float time,
        Curve curve
    )
    {
        for (var timer = 0f; timer < time; )
        {
            timer += Clock.DeltaTime;
            target.LocalScale = start + (end - start) * curve.Evaluate(timer / time);
            yield return null;
        }
        target.LocalScale = rest;
    }
}
