namespace Tarnholt;

/// <summary>The linear movements of the quest views.</summary>
internal static class Tween
{
    /// <summary>From the next frame on, reports the share of the duration that has passed; the last report is 1.</summary>
    public static IEnumerator Over(float duration, Action<float> apply)
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            yield return null;
            elapsed += Clock.DeltaTime;
            apply(Scalar.Clamp01(elapsed / duration));
        }
    }
}
