/*
 * Fills the shared popup with the main abilities and colours the stone images by what QuestManager
 * reports as received. It also gives the onboarding its targets: a row's buy button and the close
 * button.
 */
namespace Tarnholt;

/// <summary>The popup that sells the main abilities and shows the stones gathered so far.</summary>
public sealed class AbilityPopupView : AbilityPopupView_Base
{
    internal RectTransform RTF_Close = null!;
    internal Color _enableStoneColor = Color.White;
    internal Color _disableStoneColor = Color.Gray;

    public void Init(Action<EAbilityCategory, EAbilityType>? onBuyUpgrade, Action? onHide, Action? onClickShopBtn) =>
        Build(EAbilityCategory.Main, onBuyUpgrade, onHide, onClickShopBtn);

    public override void RefreshAll()
    {
        var stones = QuestManager.GetReceivedStoneIdxSet();
        // The position in the list is the stone's index; without a set, each stone gets the
        // disabled colour.
        for (var i = 0; i < LIST_IMG_Stone.Count; i++)
            LIST_IMG_Stone[i].Color = stones?.Contains(i) is true ? _enableStoneColor : _disableStoneColor;
        RefreshRowsAndTotals();
    }

    public OnboardingInfo? Onboarding_GetListElementInfo(EAbilityType type) =>
        Elements.FirstOrDefault(element => element.Type == type)?.Onboarding_GetInfo();

    public OnboardingInfo Onboarding_GetCloseBtnInfo() => new(RTF_Onboarding_Close, BTN_Close.OnClick);

    protected override void OnClickCloseBtn()
    {
        // The onboarding action belongs to the close button; a direct call of Hide doesn't raise
        // it.
        OnboardingManager.InvokeAction(EOnboardingType.Show_Shop_Btn);
        Hide();
    }
}
