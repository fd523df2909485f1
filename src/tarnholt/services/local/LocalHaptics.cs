namespace Quorvane;

/// <summary>Stands in for the motor that a desktop lacks, by remembering what it would be doing.</summary>
public sealed class LocalHaptics : IHapticsService
{
    public EHapticType LastOneshot { get; private set; } = EHapticType.None;

    public (float Intensity, float Sharpness, double EndTime)? Continuous { get; private set; }

    public void Play(EHapticType type) => LastOneshot = type;

    public void PlayContinuous(float intensity, float sharpness, float duration) =>
        Continuous = (intensity, sharpness, Clock.RealTime + duration);

    public void StopContinuous() => Continuous = null;

    public void StopAll()
    {
        LastOneshot = EHapticType.None;
        StopContinuous();
    }
}
