/*
 * Show and Hide choose a direction, and Fade runs it as a coroutine, with a time of zero when it
 * is immediate. Without a canvas group both do nothing. Show is also ignored, callback included,
 * while the screen is fading in or fully shown.
 */
namespace Tarnholt;

/// <summary>The death screen. A fade in the other direction replaces a running one, from the alpha it had reached.</summary>
public sealed class FailView : FailView_Base
{
    internal Curve _showAnimCurve = Curve.Linear();
    internal float _showTime = 1;
    internal Curve _hideAnimCurve = Curve.Linear();
    internal float _hideTime = 1;

    private Routine? _coLerp;
    /// <summary>
    /// The alpha that the running fade is heading for, or null when none runs.
    /// </summary>
    private float? _fadingTo;

    public void Show(bool immediate, Action? doneCallback)
    {
        if (CVG_Root is not null && (_fadingTo ?? CVG_Root.Alpha) != 1)
            Fade(CVG_Root, immediate ? 0 : _showTime, _showAnimCurve, end: 1, doneCallback);
    }

    public void Hide(bool immediate)
    {
        if (CVG_Root is not null && _fadingTo != 0)
            Fade(CVG_Root, immediate ? 0 : _hideTime, _hideAnimCurve, end: 0, null);
    }

    private void Fade(CanvasGroup group, float maxTime, Curve curve, float end, Action? doneCallback)
    {
        // An idle screen starts from the opposite end: 0 for Show, 1 for Hide.
        var start = _fadingTo is null ? 1 - end : group.Alpha;
        _fadingTo = end;
        this.SwapCoroutine(ref _coLerp, Co_Lerp(group, maxTime, curve, start, end, doneCallback));
    }

    private IEnumerator Co_Lerp(CanvasGroup group, float maxTime, Curve curve, float start, float end, Action? done)
    {
        yield return CurveMotion.Co_Fade(group, start, end, maxTime, curve);
        // Cleared before the callback, so that a Show or Hide called from it finds the screen
        // idle.
        _fadingTo = null;
        done?.Invoke();
    }
}
