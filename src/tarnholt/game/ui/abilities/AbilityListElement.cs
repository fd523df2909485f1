/*
 * Draws one ability as a row, reading its figures from AbilityDataModel and TierDataModel on each
 * redraw instead of storing them. Init has to come first, because it records the category and type
 * that the other methods use, and then draws the row. Refresh does the shared part and ends in
 * RefreshSpecial or RefreshMain, depending on the category. A press on the buy button plays the
 * effects, hands the pair to the purchase callback and then asks for a redraw.
 */
namespace Tarnholt;

/// <summary>One ability's row in an upgrade popup: its level, its value now and next, and its price.</summary>
public sealed class AbilityListElement : AbilityListElement_Base
{
    private const string UP_EFFECT_STATE = "UpEffect";

    private static readonly Color _resouceLackColor = new(0.9333333f, 0.2745098f, 0.282353f, 1);
    private static readonly Color _resouceSubColor = new(0.1882353f, 0.1490196f, 0.1215686f, 1);
    private static readonly Color _resouceMainColor = new(1, 1, 1, 1);

    internal RectTransform RTF_Buy = null!;
    internal List<EquipmentStarElement> _stars = [];
    internal Sprite _enableBtnSprite = null!;
    internal Sprite _disableBtnSprite = null!;
    internal Sprite _meatSprite = null!;
    internal Sprite _amberSprtie = null!;
    internal Animator _upgradeSlotAnim = null!;

    private EAbilityCategory _category = EAbilityCategory.Unknown;
    private EAbilityType _type = EAbilityType.Unknown;
    private Action? _onRefreshUI;
    private Action<EAbilityCategory, EAbilityType>? _onBuyUpgrade;

    public EAbilityType Type => _type;

    public void Init(
        Action? onRefreshUI,
        Action<EAbilityCategory, EAbilityType>? onBuyUpgrade,
        EAbilityCategory category,
        EAbilityType type
    )
    {
        // Callbacks are added, not replaced, so Release must come before another Init; otherwise
        // one press would run both sets.
        _onRefreshUI += onRefreshUI;
        _onBuyUpgrade += onBuyUpgrade;
        (_category, _type) = (category, type);
        TMP_Title.Text = AbilityDataModel.GetTitle(category, type) ?? "";
        IMG_Icon.Sprite = AbilityDataModel.GetThumbnail(category, type);
        Refresh();
    }

    public void Release()
    {
        _onRefreshUI = null;
        _onBuyUpgrade = null;
    }

    public void Refresh()
    {
        var isMax = AbilityDataModel.IsMax(_category, _type);
        TMP_CurrValue.Text = $"{AbilityDataModel.GetValue(_category, _type)}";
        TMP_Description.Text = AbilityDataModel.GetDescription(_category, _type) ?? "";

        // At the maximum level the price, arrow and next value give way to the max label, and the
        // next value is not even asked for.
        IMG_Resource_Main.Object.SetActive(!isMax);
        TMP_Price_Button_Main.Object.SetActive(!isMax);
        IMG_Arrow.Object.SetActive(!isMax);
        TMP_NextValue.Object.SetActive(!isMax);
        TMP_Max.Object.SetActive(isMax);
        if (!isMax)
            TMP_NextValue.Text = $"{AbilityDataModel.GetNextValue(_category, _type)}";

        // The sprite is swapped along with Interactable, so the button's look and its response
        // come from the same answer.
        var canBuy = !isMax && AbilityDataModel.CanPurchase(_category, _type);
        BTN_Buy.Interactable = canBuy;
        BTN_Buy.Get<Image>()?.Sprite = canBuy ? _enableBtnSprite : _disableBtnSprite;

        if (_category == EAbilityCategory.Special)
            RefreshSpecial();
        else
            RefreshMain(isMax);
    }

    public OnboardingInfo Onboarding_GetInfo() => new(RTF_Onboarding_Buy, BTN_Buy.OnClick);

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Buy)
            return;

        AudioHelper.PlaySFX(AudioName.Upgrade);
        // Switching the effect off first makes the activation a real change even if it is still on
        // from an earlier press.
        GO_FX_LevelUp.SetActive(false);
        GO_FX_LevelUp.SetActive(true);
        _upgradeSlotAnim.Play(UP_EFFECT_STATE);
        // The purchase runs before the refresh, because the redraw reads the models and would
        // otherwise show the old level and price.
        _onBuyUpgrade?.Invoke(_category, _type);
        _onRefreshUI?.Invoke();
    }

    private void RefreshSpecial()
    {
        // The level counts within the current tier: a level of 12 with 10 already taken up by
        // GetUpgradedLevel reads 2.
        ShowLevel(
            AbilityDataModel.GetLevel(_category, _type) - TierDataModel.GetUpgradedLevel(_type),
            TierDataModel.GetMaxLevelPerAbilityByCurrLevel()
        );
        ShowMainPrice(ECurrencyType.Amber, _amberSprtie);
        ShowSubPrice(false);

        var isLocked = !TierDataModel.IsEnableAbilityByCurrLevel(_type);
        GO_Lock.SetActive(isLocked);
        // A tier of -1 means there is none to show, so the stars keep their state; a tier of 3
        // lights the first three.
        if (isLocked && TierDataModel.GetTierLevelByAbilityType(_type) is var tier and not -1)
            EquipmentStarElement.ShowTier(_stars, tier);
    }

    private void RefreshMain(bool isMax)
    {
        ShowLevel(AbilityDataModel.GetLevel(_category, _type), AbilityDataModel.GetMaxLevel(_category, _type));
        ShowMainPrice(ECurrencyType.Meat, _meatSprite);

        var amber = AbilityDataModel.GetCost(_category, _type, ECurrencyType.Amber);
        TMP_Price_Button_Sub.Text = amber.ToStringWithUnit();
        // Having exactly the cost is enough: with a price of 50, a balance of 50 keeps the normal
        // colour and 49 gets the lack colour.
        TMP_Price_Button_Sub.Color = ECurrencyType.Amber.GetCurrency() < amber ? _resouceLackColor : _resouceSubColor;
        // Amber is an extra price here, so its slot disappears when the cost is zero as well as at
        // the maximum level.
        ShowSubPrice(!isMax && amber > 0);
        GO_Lock.SetActive(false);
    }

    private void ShowLevel(int level, int maxLevel) => TMP_Level.Text = $"等级 {level} / {maxLevel}";

    private void ShowMainPrice(ECurrencyType currency, Sprite icon)
    {
        IMG_Resource_Main.Sprite = icon;
        TMP_Price_Button_Main.Text = AbilityDataModel.GetCost(_category, _type, currency).ToStringWithUnit();
        TMP_Price_Button_Main.Color = _resouceMainColor;
    }

    private void ShowSubPrice(bool isShown)
    {
        IMG_Resource_Sub.Object.SetActive(isShown);
        TMP_Price_Button_Sub.Object.SetActive(isShown);
    }
}
