/*
 * Turns a level count into a bar and, when it is full and a further tier exists, into an offer
 * with up to two prices. Init must run before SetProgress, as it counts the price icons that
 * RefreshOffer checks the costs against. A press is just passed on; paying and redrawing are up to
 * the callback.
 */
using LegacyProgressView = Tarnholt.Common.Legacy.ProgressView;

namespace Tarnholt;

/// <summary>Shows how far the special abilities have filled the tier, and offers the next tier once it is full.</summary>
public sealed class TierProgressView : TierProgressView_Base
{
    internal Image IMG_Upgrade = null!;
    internal LegacyProgressView _progressView = null!;
    internal Sprite _normalFillSprtie = null!;
    internal Sprite _upgradeFillSprtie = null!;
    internal Sprite _meatSprite = null!;
    internal Sprite _amberSprtie = null!;
    internal Sprite _enableUpgradeSprite = null!;
    internal Sprite _disableUpgradeSprite = null!;

    private Action? _onClickUpgrade;
    private int _resourceImgCnt;

    public void Init(Action? onClickUpgrade)
    {
        _onClickUpgrade = onClickUpgrade;
        _resourceImgCnt = (IMG_Resource_Sub is null ? 0 : 1) + (IMG_Resource_Main is null ? 0 : 1);
    }

    public void SetProgress(int currCnt, int maxCnt)
    {
        var isMax = TierDataModel.IsMax();
        // The last tier and a maximum of zero or less count as full, which also avoids a division
        // by zero. The cast keeps the fraction: 7 of 10 gives 0.7, where integers would give 0.
        var fraction = isMax || maxCnt <= 0 ? 1 : Scalar.Clamp01((float)currCnt / maxCnt);
        // A full bar makes an offer, except at the last tier, where the text says so instead.
        var isOffered = !isMax && fraction >= 1;
        _progressView.Progress = fraction;
        _progressView.Bar = isOffered ? _upgradeFillSprtie : _normalFillSprtie;
        GO_Resource_Sub_Block.SetActive(isOffered);
        GO_UpgradeBtn.SetActive(isOffered);
        if (isOffered)
            RefreshOffer();
        else
            TMP_TierUpgreadeProgress.Text = isMax ? "最佳" : $"{currCnt} / {maxCnt}";
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Upgrade)
            return;

        AudioHelper.PlaySFX(AudioName.Button_Click);
        _onClickUpgrade?.Invoke();
    }

    private void RefreshOffer()
    {
        // Needs exactly one cost for each icon counted in Init; otherwise the prices and the
        // button keep their state.
        if (TierDataModel.GetCostDatasByCurrLevel() is not { } costs || costs.Count != _resourceImgCnt)
            return;

        // Order decides the slot: the first cost goes to the main one, the second to the sub one.
        if (costs.Count > 0)
            ShowPrice(costs[0], IMG_Resource_Main, TMP_Price_Main);
        if (costs.Count > 1)
            ShowPrice(costs[1], IMG_Resource_Sub, TMP_Price_Sub);

        var canPay = TierDataModel.CanLevelUpByCurrency();
        BTN_Upgrade.Interactable = canPay;
        IMG_Upgrade.Sprite = canPay ? _enableUpgradeSprite : _disableUpgradeSprite;
    }

    private void ShowPrice(TierCostData cost, Image? icon, Label price)
    {
        // Another currency leaves the icon as it is, but its amount is still written.
        if (cost.CostType is ECurrencyType.Meat or ECurrencyType.Amber)
            icon?.Sprite = cost.CostType == ECurrencyType.Meat ? _meatSprite : _amberSprtie;
        price.Text = cost.cost_value.ToStringWithUnit();
    }
}
