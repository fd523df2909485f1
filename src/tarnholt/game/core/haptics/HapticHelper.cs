/*
 * Guards the haptic service with a saved switch whose default is on, and remembers whether a
 * continuous vibration was started. PlayOneshot and PlayContinuous return early while the switch
 * is off and otherwise stop a continuous vibration first, so that two don't overlap.
 */
namespace Tarnholt.Common;

/// <summary>Plays short and continuous vibrations, unless the player has turned them off.</summary>
public static class HapticHelper
{
    private const string KEY_ENABLE = "hh_e";

    private static readonly SavedSwitch _enabledHaptic = new(KEY_ENABLE, () => true);
    private static readonly Dictionary<EContinuousType, ContinuousInfo> _continuousInfoSet = new()
    {
        [EContinuousType.Default] = new(Intensity: 0.4f, Sharpness: 0.6f),
    };
    /// <summary>
    /// Records a start, not that the vibration still runs: only StopContinuous clears it, so it
    /// stays true after the duration has passed.
    /// </summary>
    private static bool _isPlayingContinuous;

    public static bool Enabled
    {
        get => _enabledHaptic.IsOn;
        set => _enabledHaptic.TrySet(value);
    }

    public static void PlayOneshot(EHapticType type)
    {
        if (!Enabled)
            return;

        StopContinuous();
        ExternalServices.Haptics.Play(type);
    }

    public static void PlayContinuous(EContinuousType type, float duration)
    {
        if (!Enabled)
            return;

        StopContinuous();
        // A type without settings plays nothing, though the previous vibration has been stopped by
        // now.
        if (!_continuousInfoSet.TryGetValue(type, out var info))
            return;

        ExternalServices.Haptics.PlayContinuous(info.Intensity, info.Sharpness, duration);
        _isPlayingContinuous = true;
    }

    public static void StopContinuous()
    {
        if (!_isPlayingContinuous)
            return;

        ExternalServices.Haptics.StopContinuous();
        _isPlayingContinuous = false;
    }

    public static void StopAllHaptic() => ExternalServices.Haptics.StopAll();

    private readonly record struct ContinuousInfo(float Intensity, float Sharpness);
}
