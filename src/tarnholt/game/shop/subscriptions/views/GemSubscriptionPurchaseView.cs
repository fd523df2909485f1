/*
 * Hands each product to its card and opens and closes the screen around them. Init ends by hiding
 * the view, and as no callback is set by then, none runs.
 */
namespace Tarnholt;

/// <summary>The subscription screen, with a card for each of the two subscriptions.</summary>
public sealed class GemSubscriptionPurchaseView : GemSubscriptionPurchaseView_Base
{
    internal GemSubscriptionPurchaseCardView_Normal _normalView = null!;
    internal GemSubscriptionPurchaseCardView_Super _superView = null!;

    private Action? _onHideCallback;
    private Routine? _coShow;

    public void Init(
        Action<ISubscriptionProduct, Action<bool>> onTrySubscribe,
        ISubscriptionProduct normalProduct,
        ISubscriptionProduct superProduct
    )
    {
        _normalView.Init(onTrySubscribe, normalProduct);
        _superView.Init(onTrySubscribe, superProduct);
        Hide();
    }

    public void Show(Action? onHideCallback)
    {
        _onHideCallback = onHideCallback;
        // The routine is started on this view itself, so the view is made active first.
        Object.SetActive(true);
        this.SwapCoroutine(ref _coShow, Co_Show());
    }

    public void Hide()
    {
        this.ReleaseCoroutine(ref _coShow);
        Object.SetActive(false);
        _onHideCallback?.Invoke();
        // Cleared so that another Hide without a Show in between does not call back again.
        _onHideCallback = null;
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Close)
            return;
        Hide();
        AudioHelper.PlaySFX(AudioName.Button_Click);
    }
}
