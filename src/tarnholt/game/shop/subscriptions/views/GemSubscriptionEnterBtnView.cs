/*
 * Shows and hides the button and the view's contents through two separate canvas groups, so
 * showing one does not undo the hiding of the other. A click goes to the action given to Init.
 */
namespace Tarnholt;

/// <summary>The HUD button that opens the subscription screen.</summary>
public sealed class GemSubscriptionEnterBtnView : GemSubscriptionEnterBtnView_Base
{
    internal CanvasGroup CVG_Button = null!;
    internal RectTransform RTF_GemSubscriptionEnterBtnView = null!;
    internal RectTransform RTF_GemScription = null!;

    private Action? _onClickGemScriptionBtn;

    public void Init(Action onClick)
    {
        _onClickGemScriptionBtn = onClick;
        // With both offsets at zero the view's edges lie on its anchors, whatever the template
        // held.
        RTF_GemSubscriptionEnterBtnView.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public void ShowButton() => CVG_Button.Show();

    public void HideButton() => CVG_Button.Hide();

    public void ShowRoot() => CVG_Contents.Show();

    public void HideRoot() => CVG_Contents.Hide();

    public RectTransform GetBtnRectTransform() => RTF_GemScription;

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_GemScription)
            return;
        AudioHelper.PlaySFX(AudioName.Button_Click);
        _onClickGemScriptionBtn?.Invoke();
    }
}
