/*
 * FadeIn clears the curtain to alpha 0 and FadeOut closes it to alpha 1; both go through Fade,
 * which sets the alpha at once or runs a timed coroutine and then calls back.
 */
namespace Tarnholt;

/// <summary>The curtain that covers the screen around a cutscene; a new fade replaces a running one and its callback.</summary>
public sealed class FadeInOutView : FadeInOutView_Base
{
    private const float FADE_IN_END_ALPHA = 0;
    private const float FADE_OUT_END_ALPHA = 1;

    internal float _fadeInOutTime = 1;
    internal Curve _animCurveFadeIn = Curve.Linear();
    internal Curve _animCurveFadeOut = Curve.Linear();

    private Routine? _coFadeInOut;

    public void FadeIn(bool immediate, Action? doneCallback = null) =>
        Fade(FADE_IN_END_ALPHA, _animCurveFadeIn, immediate, doneCallback);

    public void FadeOut(bool immediate, Action? doneCallback = null) =>
        Fade(FADE_OUT_END_ALPHA, _animCurveFadeOut, immediate, doneCallback);

    private void Fade(float alpha, Curve curve, bool immediate, Action? doneCallback)
    {
        // Stopped in the immediate case too, or a running fade would overwrite the alpha set
        // below.
        this.ReleaseCoroutine(ref _coFadeInOut);
        if (immediate)
        {
            CVG_Root.Alpha = alpha;
            doneCallback?.Invoke();
        }
        else
        {
            // Starts from the present alpha, so turning round midway makes no jump.
            var fade = CurveMotion.Co_Fade(CVG_Root, CVG_Root.Alpha, alpha, _fadeInOutTime, curve);
            _coFadeInOut = this.Invoke(fade, doneCallback);
        }
    }
}
