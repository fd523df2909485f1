namespace Tarnholt;

/// <summary>
/// A price on a card: the currency's icon and the amount, which for keys also tells how many the player has. Its plate,
/// when it has one, shows its other sprite while the player cannot pay; the press still goes through and is refused.
/// </summary>
public sealed class ShopProductCurrencyView : UIBase
{
    private static readonly ECurrencyType[] BankedTypes = [ECurrencyType.Meat, ECurrencyType.Amber, ECurrencyType.Gem];

    private static Func<int>? _onGetCurrentKeyAAmount;
    private static Func<int>? _onGetCurrentKeyBAmount;

    internal List<IconInfo> _iconInfos = [];
    internal Label TMP_Amount = null!;
    internal Image? _plate;
    internal Sprite? _affordableSprite;
    internal Sprite? _cannotPaySprite;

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

    protected override void OnEnabled()
    {
        // Gems also arrive from outside the shop (daily rewards, quests), which the shop's own event does not report.
        foreach (var type in BankedTypes)
            CurrencyManager.AddOnChangeListener(type, OnChangeBank);
        RefreshText();
    }

    protected override void OnDisabled()
    {
        foreach (var type in BankedTypes)
            CurrencyManager.RemoveOnChangeListener(type, OnChangeBank);
    }

    private void OnChangeBank(ECurrencyType type, int amount)
    {
        if (type == _lastType)
            RefreshPlate();
    }

    /// <summary>Whether the bank holds the price; a video or an unknown currency is always open to a press.</summary>
    public bool CanAfford =>
        _lastType switch
        {
            ECurrencyType.Meat or ECurrencyType.Amber or ECurrencyType.Gem => Banked(_lastType) >= _lastValue,
            ECurrencyType.Key_A => (_onGetCurrentKeyAAmount?.Invoke() ?? 0) >= _lastValue,
            ECurrencyType.Key_B => (_onGetCurrentKeyBAmount?.Invoke() ?? 0) >= _lastValue,
            _ => true,
        };

    private static int Banked(ECurrencyType type) => CurrencyManager.GetCurrencyAmount(type);

    private void RefreshPlate()
    {
        if (_plate is null || _affordableSprite is null || _cannotPaySprite is null)
            return;
        _plate.Sprite = CanAfford ? _affordableSprite : _cannotPaySprite;
    }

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
        RefreshPlate();
    }

    /// <summary>The icon that stands for one currency.</summary>
    internal sealed record IconInfo(ECurrencyType CurrencyTypeEnum, Image IconImage);
}
