/*
 * Plays the toast's animation as one routine: a rise with a fade-in, a hold, then a further rise
 * with a fade-out, about 2.5 seconds in all. Show swaps the running routine for a new one, so a
 * toast that is cut off does not reach its callback. Init sets the background and font before the
 * first Show.
 */
namespace Quorvane.Util.STM;

/// <summary>The toast itself, which rises into view, holds, and rises away.</summary>
public sealed class SimpleToastMessageItemView : Component
{
    private const float MOVE_TIME = 0.25f;
    private const float HOLD_TIME = 2f;
    /// <summary>
    /// The toast climbs from 0 to this height, holds there, and leaves upwards to GONE_Y.
    /// </summary>
    private const float SHOWN_Y = 50f;
    private const float GONE_Y = 120f;

    internal Image _imageBg = null!;
    internal Label _tmpMessage = null!;
    internal CanvasGroup _canvasGroup = null!;
    internal Curve _curve = null!;
    internal RectTransform _rtfSelf = null!;
    private Routine? _coShow;

    public void Init(Sprite? bgSprite, Color bgColor, Font? fontAsset, TextMaterial? fontMaterial)
    {
        if (bgSprite is not null)
            _imageBg.Sprite = bgSprite;
        _imageBg.Color = bgColor;
        SetFont(fontAsset, fontMaterial);
    }

    public void Show(string message, Action? doneCallback)
    {
        _tmpMessage.Text = message;
        this.SwapCoroutine(ref _coShow, Co_Show(doneCallback));
    }

    public void SetFont(Font? fontAsset, TextMaterial? fontMaterial)
    {
        _tmpMessage.Font = fontAsset;
        _tmpMessage.SharedMaterial = fontMaterial;
    }

    private IEnumerator Co_Show(Action? doneCallback)
    {
        yield return Co_Rise(0f, SHOWN_Y, fadeIn: true);
        yield return Wait.Seconds(HOLD_TIME);
        yield return Co_Rise(SHOWN_Y, GONE_Y, fadeIn: false);
        // The callback may show the next toast, whose handle must survive.
        _coShow = null;
        doneCallback?.Invoke();
    }

    private IEnumerator Co_Rise(float fromY, float toY, bool fadeIn)
    {
        for (float timer = 0f; timer < MOVE_TIME; timer += Clock.DeltaTime)
        {
            // The curve shapes the height alone, while alpha follows time evenly: 0.1 s into the
            // move t is 0.4, which gives alpha 0.4 on the way in and 0.6 on the way out.
            float t = timer / MOVE_TIME;
            _rtfSelf.AnchoredPosition = new Vector2(0f, Scalar.Lerp(fromY, toY, _curve.Evaluate(t)));
            _canvasGroup.Alpha = fadeIn ? t : 1f - t;
            yield return null;
        }
        // The loop stops short of t = 1, so the exact end values are set here.
        _rtfSelf.AnchoredPosition = new Vector2(0f, toY);
        _canvasGroup.Alpha = fadeIn ? 1f : 0f;
    }
}
