namespace Tarnholt;

/// <summary>A price on a card: the currency's icon and the amount, which for keys also tells how many the player has.</summary>
public sealed class ShopProductCurrencyView : UIBase
{
    private static Func<int>? _onGetCurrentKeyAAmount;
    private static Func<int>? _onGetCurrentKeyBAmount;

    internal List<IconInfo> _iconInfos = [];
    internal Label TMP_Amount = null!;

    private ECurrencyType _lastType = ECurrencyType.Unknown;
    private int _lastValue;

    public static void InitStaticFunc(Func<int> onGetCurrentKeyAAmount, Func<int> onGetCurrentKeyBAmount)
    {
        _onGetCurrentKeyAAmount = onGetCurrentKeyAAmount;
        _onGetCurrentKeyBAmount = onGetCurrentKeyBAmount;
    }

    public void Refresh(IShopCostData costData)
    {
        RefreshIcon(costData.CurrencyTypeEnum);
        _lastValue = costData.CurrencyValue;
        RefreshText();
    }

    public void RefreshIcon(ECurrencyType currencyType)
    {
        if (currencyType == _lastType)
            return;
        _lastType = currencyType;
        foreach (var info in _iconInfos)
            info.IconImage.Object.SetActive(info.CurrencyTypeEnum == currencyType);
    }

    protected override void OnEnabled() => RefreshText();

    private void RefreshText()
    {
        TMP_Amount.Text = _lastType switch
        {
            ECurrencyType.Meat or ECurrencyType.Amber or ECurrencyType.Gem or ECurrencyType.Ads => $"{_lastValue}",
            ECurrencyType.Key_A => $"{_onGetCurrentKeyAAmount?.Invoke() ?? 0}/{_lastValue}",
            ECurrencyType.Key_B => $"{_onGetCurrentKeyBAmount?.Invoke() ?? 0}/{_lastValue}",
            _ => TMP_Amount.Text,
        };
        Layout.Rebuild(RectTransform);
    }

    /// <summary>The icon that stands for one currency.</summary>
    internal sealed record IconInfo(ECurrencyType CurrencyTypeEnum, Image IconImage);
}
