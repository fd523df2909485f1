namespace Quorvane;

/// <summary>The device's vibration motor.</summary>
public interface IHapticsService
{
    void Play(EHapticType type);

    /// <summary>Intensity and sharpness run from 0 to 1; the duration is in seconds.</summary>
    void PlayContinuous(float intensity, float sharpness, float duration);

    void StopContinuous();

    void StopAll();
}
