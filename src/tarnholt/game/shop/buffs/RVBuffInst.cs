/*
 * Tracks whether one buff is running and until when, and reports its start and end through two
 * callbacks. Init restores the saved state and sets the callbacks, so it has to come before
 * Activate. The buff does not end by itself: its owner must compare EndTime with the clock and
 * call Deactivate.
 */
namespace Tarnholt;

/// <summary>The live state of one row of the buff table.</summary>
public sealed class RVBuffInst(RVBuffData? data) : IRVBuff
{
    private readonly RVBuffData? _rvBuffData = data;
    private bool _isActivated;
    private float _endTime;
    private ActivateBuff? _onActivate;
    private DeactivateBuff? _onDeactivate;

    public int BuffId => _rvBuffData?.id ?? -1;
    public string BuffName => _rvBuffData?.name ?? "";
    public bool IsActivated => _isActivated;
    public float EndTime => _endTime;
    public bool IsPermanant => _rvBuffData?.is_permanent ?? true;
    public bool IsSustainable => _rvBuffData?.is_sustainable ?? false;
    public int Order => _rvBuffData?.order ?? -1;
    public float RateValue => _rvBuffData?.rate_value ?? 0;
    public float DurationSec => _rvBuffData?.duration_sec ?? 0;
    public ERVBuffType BuffType => (ERVBuffType?)_rvBuffData?.buff_type ?? ERVBuffType.Unknown;

    public void Init(bool isSaved, float endTime, ActivateBuff? onActivate, DeactivateBuff? onDeactivate)
    {
        // Only a sustainable buff with time left comes back: at clock 100 a saved end of 160
        // restores it, while 90 leaves it off with EndTime 0. Restoring does not call onActivate.
        _isActivated = IsSustainable && isSaved && endTime >= (float)Clock.Time;
        _endTime = _isActivated ? endTime : 0;
        (_onActivate, _onDeactivate) = (onActivate, onDeactivate);
    }

    public void Activate()
    {
        // With a duration of 60, a start at 100 ends at 160, and a second call at 130 moves the
        // end to 190.
        _endTime = (float)Clock.Time + DurationSec;
        // Expiry takes the rate away once, so a running buff gets new time and nothing else.
        if (_isActivated)
            return;

        _isActivated = true;
        EventCollector.AddEventCount(GlobalEventType.ActivateBuff, 1, BuffId);
        _onActivate?.Invoke(BuffId, BuffType, RateValue, _endTime, IsSustainable);
    }

    public void Deactivate()
    {
        // There is no test for a running buff, so each call reports an end; call it once per
        // activation.
        _endTime = 0;
        _isActivated = false;
        _onDeactivate?.Invoke(BuffId, BuffType, RateValue, IsSustainable);
    }
}
