/*
 * Shakes an object in the horizontal plane by easing it to random points around its starting
 * position. Shake starts the routine, which walks one leg per jolt and a last leg home, and
 * reports neither a handle nor an end to the caller.
 */
namespace Quorvane.Util.SimpleTF;

public sealed partial class SimpleTransformer2
{
    /// <summary>Jolts the target sideways, ever less or ever more, and takes one more jolt's time to bring it home.</summary>
    public void Shake(
        Transform? target,
        float duration,
        int shakingCount,
        float maxRange,
        float rangeRatio,
        bool toSmall
    )
    {
        InitSet();
        // A count of zero must stop here, since it would make the interval below infinite.
        if (shakingCount != 0 && target.IsLive())
            StartRoutine(Co_Shake(target, duration, shakingCount, maxRange, rangeRatio, toSmall));
    }

    /// <summary>
    /// Finds the small first range of a growing shake: 8 with ratio 0.5 and count 3 gives 1, and
    /// the jolts then reach 1, 2 and 4.
    /// </summary>
    public static float CalcShakeToLargeRange(float range, float ratio, int count) =>
        count > 0 ? range * MathF.Pow(ratio, count) : range;

    private static IEnumerator Co_Shake(
        Transform target,
        float duration,
        int count,
        float maxRange,
        float ratio,
        bool toSmall
    )
    {
        // With duration 1 and count 4 a leg takes 0.25 s, and the five legs 1.25 s.
        float interval = duration / count;
        float range = toSmall ? maxRange : CalcShakeToLargeRange(maxRange, ratio, count);
        var home = target.Position;
        for (int i = 0; i <= count; i++)
        {
            // Read again for each leg, because the one before may stop just short of its goal.
            var from = target.Position;
            var to = i == count ? home : home + Rot.AngleAxis(Rng.Range(0f, 360f), Vec.Up).Rotate(Vec.Right) * range;
            for (float timer = 0f; timer < interval; timer += Clock.DeltaTime)
            {
                target.Position = Vec.Lerp(from, to, timer / interval);
                yield return null;
            }
            range = toSmall ? range * ratio : range / ratio;
        }
        target.Position = home;
    }
}
