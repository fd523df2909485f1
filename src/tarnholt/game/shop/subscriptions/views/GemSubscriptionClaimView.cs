namespace Tarnholt;

/// <summary>The popup in which one day's reward is collected. Only a claim closes it.</summary>
public sealed class GemSubscriptionClaimView : GemSubscriptionClaimView_Base
{
    // The two passes' popups come back to back at a start; each shows the face of its own pass, or the second
    // would look like the first one that did not close.
    internal List<ProductFace> _productFaces = [];

    private Routine? _coShow;
    private EProductName _productName;
    private Func<EProductName, bool>? _onClickClaimButton;
    private Action? _onHideCallback;

    public void Init(Func<EProductName, bool>? onClickClaimButton)
    {
        _onClickClaimButton = onClickClaimButton;
        Hide();
    }

    public void Show(EProductName productName, int amount, Action? onHideCallback)
    {
        if (Object.ActiveSelf)
            return;
        _productName = productName;
        foreach (var face in _productFaces)
            face.Face.SetActive(face.Product == productName);
        _onHideCallback = onHideCallback;
        TMP_Amount.Text = $"x{amount}";
        Object.SetActive(true);
        this.SwapCoroutine(ref _coShow, Co_Show());
    }

    public void Hide()
    {
        this.ReleaseCoroutine(ref _coShow);
        Object.SetActive(false);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Claim)
            return;
        AudioHelper.PlaySFX(AudioName.Button_Click);
        if (_onClickClaimButton?.Invoke(_productName) == false)
            return;
        Hide();
        _onHideCallback?.Invoke();
    }

    /// <summary>What the popup shows only for one pass: its title, its picture, its name.</summary>
    internal sealed record ProductFace(EProductName Product, SceneObject Face);
}
