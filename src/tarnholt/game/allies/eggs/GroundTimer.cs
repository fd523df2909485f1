/*
 * Counts seconds down in the late frame step, on a label turned to face the way the camera looks;
 * Init stores the owner's callback, and PlayTimer starts or restarts the count.
 */
namespace Tarnholt;

/// <summary>The countdown label of a nest or hatcher, which calls its owner back at zero.</summary>
public sealed class GroundTimer : Component
{
    private const float IDLE = -1;

    internal Label _timerText = null!;

    private float _curTime = IDLE;
    private Transform? _camTf;
    private Action? _onTimerDone;

    /// <summary>The seconds left, or -1 when no countdown runs.</summary>
    public float CurTime => _curTime;

    public bool IsEnableTimer => _curTime != IDLE;

    public void Init(Action? onTimerDone)
    {
        _camTf = Camera.Main?.Transform;
        _onTimerDone = onTimerDone;
        if (_curTime <= IDLE)
            Object.SetActive(false);
    }

    public void PlayTimer(float seconds)
    {
        Object.SetActive(true);
        _curTime = seconds;
        _timerText.Text = seconds.ToTimerString();
    }

    protected override void OnLateFrame()
    {
        if (_camTf is null)
            return;

        // Kept so that the text is rewritten only when the whole second changes: 5.02 to 4.99 does
        // it, 4.99 to 4.97 does not.
        var shownSeconds = (int)_curTime;
        _curTime -= Clock.DeltaTime;
        _timerText.Transform.LookAt(_timerText.Transform.Position + _camTf.Forward);
        if (_curTime <= 0)
        {
            // Set to idle before the callback, because Nest.GenerateEgg asks IsEnableTimer inside
            // it and lays no egg while a countdown runs.
            _curTime = IDLE;
            _onTimerDone?.Invoke();
            Object.SetActive(false);
        }
        else if ((int)_curTime != shownSeconds)
            _timerText.Text = _curTime.ToTimerString();
    }
}
