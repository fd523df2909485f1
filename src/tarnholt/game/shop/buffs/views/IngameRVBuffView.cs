/*
 * Shows the buffs' state on the HUD and passes a press of its button to the callback given to
 * Init. Init binds icons to buffs by position, and later changes are sent to all icons, each of
 * which picks out its own id.
 */
namespace Tarnholt;

/// <summary>The buff button on the HUD, with one small icon per buff.</summary>
public sealed class IngameRVBuffView : IngameRVBuffView_Base
{
    internal CanvasGroup CVG_Button = null!;
    internal RectTransform RTF_IngameRVBuffView = null!;
    internal RectTransform RTF_RVBuff = null!;
    internal List<RVBuffIconView> _rvBuffIconViews = [];

    private Action? _onClickCallBack;

    public void Init(IReadOnlyList<IRVBuff>? buffs, Action? onClick)
    {
        RTF_IngameRVBuffView.SetOffsets(Vector2.Zero, Vector2.Zero);
        // Stored before the list is checked, so the button has its callback even when there are no
        // buffs.
        _onClickCallBack = onClick;
        if (buffs is not { Count: > 0 })
        {
            Log.Warning("[IngameRVBuffView] RV Buff List is null or empty.");
            return;
        }

        // Zip stops at the shorter list: with three icons and two buffs, the third icon stays
        // unbound.
        foreach (var (icon, buff) in _rvBuffIconViews.Zip(buffs))
            icon.Init(buff);
        ShowButton();
    }

    /// <summary>
    /// Affects the button's group alone, while ShowRoot and HideRoot work on the contents group.
    /// </summary>
    public void ShowButton() => CVG_Button.Show();

    public void HideButton() => CVG_Button.Hide();

    public void ShowRoot() => CVG_Contents.Show();

    public void HideRoot() => CVG_Contents.Hide();

    public void SetIsBuffActivated(int buffId, bool value)
    {
        foreach (var icon in _rvBuffIconViews)
            icon.SetIsBuffActivated(buffId, value);
    }

    public RectTransform GetBtnRectTransform() => RTF_RVBuff;

    public RectTransform GetOnboardingRectTransform() => RTF_Onboarding_RVBuff;

    public UIEvent GetBtnOnClick() => BTN_RVBuff.OnClick;

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_RVBuff)
            return;

        _onClickCallBack?.Invoke();
        AudioHelper.PlaySFX(AudioName.Button_Click);
    }
}
