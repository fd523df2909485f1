/*
 * Show and Hide each start a fade that replaces the running one, and ignore a call for the state
 * already reached or being faded to. Co_Fade sets both the visible flag and the group's alpha.
 */
namespace Tarnholt;

/// <summary>A pointing hand that fades in and out.</summary>
public sealed class GuideHand : UIBase
{
    internal CanvasGroup CVG_Group = null!;
    internal Curve _fadeInCurve = Curve.Linear();
    internal float _fadeInDuration = 0.25f;
    internal Curve _fadeOutCurve = Curve.Linear();
    internal float _fadeOutDuration = 0.25f;

    private Routine? _coFade;
    private bool _isVisible;

    public void Show()
    {
        if (!_isVisible)
            this.SwapCoroutine(ref _coFade, Co_Fade(toVisible: true, _fadeInCurve, _fadeInDuration));
    }

    public void Hide()
    {
        if (_isVisible)
            this.SwapCoroutine(ref _coFade, Co_Fade(toVisible: false, _fadeOutCurve, _fadeOutDuration));
    }

    protected override void OnCreated() => CVG_Group.Hide();

    private IEnumerator Co_Fade(bool toVisible, Curve curve, float duration)
    {
        CVG_Group.Interactable = false;
        CVG_Group.BlocksRaycasts = true;
        // Set at the start of the fade, not at its end, so that a Hide during the fade-in is
        // accepted and a second Show is ignored.
        _isVisible = toVisible;
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.DeltaTime)
        {
            // With a linear curve, 0.05 s out of 0.25 s gives 0.2: alpha 0.2 when showing, 0.8
            // when hiding.
            var eased = Scalar.Clamp01(curve.Evaluate(elapsed / duration));
            CVG_Group.Alpha = toVisible ? eased : 1 - eased;
            yield return null;
        }

        if (toVisible)
            CVG_Group.Show();
        else
            CVG_Group.Hide();
        _coFade = null;
    }
}
