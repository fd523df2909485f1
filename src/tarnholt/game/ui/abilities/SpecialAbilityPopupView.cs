/*
 * Adds the tier to the shared popup: a progress view and cards for the current and the next tier,
 * or a single card at the last one. RefreshAll redraws the tier and the rows, and each half can
 * also be refreshed alone. A press in the progress view goes through OnBuyTier to the caller's
 * callback, which is left to trigger the redraw.
 */
namespace Tarnholt;

/// <summary>The popup that sells the special abilities, with the progress towards the next tier on top.</summary>
public sealed class SpecialAbilityPopupView : SpecialAbilityPopupView_Base
{
    internal EquipmentThumbnailView? _currEquipView = null;
    internal EquipmentThumbnailView? _nextEquipView = null;
    internal EquipmentThumbnailView? _maxTierEquipView = null;
    internal TierProgressView _progressView = null!;

    private Action? _onBuyTier;

    public void Init(
        Action<EAbilityCategory, EAbilityType>? onBuyUpgrade,
        Action? onBuyTier,
        Action? onHide,
        Action? onClickShopBtn
    )
    {
        _onBuyTier = onBuyTier;
        _progressView.Init(OnBuyTier);
        Build(EAbilityCategory.Special, onBuyUpgrade, onHide, onClickShopBtn);
    }

    public override void RefreshAll()
    {
        RefreshTierView();
        RefreshAbilityView();
    }

    public void RefreshAbilityView() => RefreshRowsAndTotals();

    public void RefreshTierView()
    {
        // Levels used up by earlier tiers are subtracted: a total of 25 with 20 used up counts as
        // 5 towards this tier's maximum.
        _progressView.SetProgress(
            AbilityDataModel.GetLevelByCategory(EAbilityCategory.Special) - TierDataModel.GetUpgradedTotalLevel(),
            TierDataModel.GetTotalMaxLevelByCurrLevel()
        );
        // Without a current card, the other cards, the arrow and the description are left as they
        // are.
        if (_currEquipView is null)
            return;

        var tier = TierDataModel.GetCurrTierLevel();
        var hasNext = TierDataModel.ExistLevel(tier + 1);
        _currEquipView.SetThumbnailInfo(tier, isUpgrade: false);
        if (hasNext)
            _nextEquipView?.SetThumbnailInfo(tier + 1, TierDataModel.CanLevelUp());
        else
            _maxTierEquipView?.SetThumbnailInfo(tier, isUpgrade: false);

        _currEquipView.Object.SetActive(hasNext);
        IMG_Arrow?.Object.SetActive(hasNext);
        _nextEquipView?.Object.SetActive(hasNext);
        _maxTierEquipView?.Object.SetActive(!hasNext);
        TMP_TierDescription.Text = TierDataModel.GetDescription(tier);
    }

    private void OnBuyTier() => _onBuyTier?.Invoke();
}
