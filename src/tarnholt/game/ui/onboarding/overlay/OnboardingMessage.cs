/*
 * An animated caption change is a coroutine that plays a clip and waits for its length before it
 * calls back. Animate keeps one such sequence at a time, so a new one replaces the old, along with
 * the callbacks that the old one had not reached.
 */
namespace Tarnholt;

/// <summary>The tutorial's caption.</summary>
public sealed class OnboardingMessage : OnboardingMessage_Base
{
    internal const string ANI_SHOW = "OnboardingMessage_Show";
    internal const string ANI_HIDE = "OnboardingMessage_Hide";
    internal const string ANI_DEFAULT = "OnboardingMessage_Default";

    internal RectTransform RTF_Self = null!;
    internal RectTransform RTF_Text = null!;
    internal ClipPlayer ANI_Text = null!;
    internal float _defaultShowDuration = 3;

    private Routine? _coAnimate;

    public void Show(string? text, Action? onDone = null) => Animate(Co_Show(text, onDone));

    public void Hide(bool isImmediately, Action? onDone = null)
    {
        if (isImmediately)
            ANI_Text.Play(ANI_DEFAULT);
        else
            Animate(Co_Play(ANI_HIDE, onDone));
    }

    public void ShowAndHide(string? text, Action? onShowDone = null, Action? onHideDone = null) =>
        ShowAndHide(text, _defaultShowDuration, onShowDone, onHideDone);

    /// <summary>
    /// The wait lies between the end of the show clip and the start of the hide clip: with clips of
    /// 0.5 s each and the default 3 s, the whole takes 4 s.
    /// </summary>
    public void ShowAndHide(string? text, float waitTime, Action? onShowDone = null, Action? onHideDone = null) =>
        Animate(Co_ShowAndHide(text, waitTime, onShowDone, onHideDone));

    /// <summary>Puts the text at a share of the screen's height, counted from the bottom.</summary>
    public void SetY(float share) =>
        RTF_Text.AnchoredPosition = RTF_Text.AnchoredPosition with { Y = RTF_Self.Size.Y * Scalar.Clamp01(share) };

    private void Animate(IEnumerator steps) => this.SwapCoroutine(ref _coAnimate, Co_Animate(steps));

    private IEnumerator Co_Animate(IEnumerator steps)
    {
        // The handle is cleared only after the nested steps have run to their end; until then it
        // lets Animate replace them.
        yield return steps;
        _coAnimate = null;
    }

    private IEnumerator Co_ShowAndHide(string? text, float waitTime, Action? onShowDone, Action? onHideDone)
    {
        yield return Co_Show(text, onShowDone);
        yield return CoroutineUtil.WaitForSeconds(waitTime);
        yield return Co_Play(ANI_HIDE, onHideDone);
    }

    private IEnumerator Co_Show(string? text, Action? onDone)
    {
        TMP_Text.Text = text ?? "";
        yield return Co_Play(ANI_SHOW, onDone);
    }

    private IEnumerator Co_Play(string clipName, Action? onDone)
    {
        // A missing clip is logged and ends this part without a wait or a callback; a sequence
        // around it goes on with its next part.
        if (ANI_Text.GetClip(clipName) is not { } clip)
        {
            Log.Error($"[OnboardingMessage] 애니메이션 클립({clipName})이 없습니다.");
            yield break;
        }

        ANI_Text.Play(clipName);
        yield return CoroutineUtil.WaitForSeconds(clip.Length);
        onDone?.Invoke();
    }
}
