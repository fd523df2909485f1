/*
 * Sorts currencies into two groups: Meat, Amber and Gem have a balance in CurrencyManager, while
 * the rest go to IsFree, which accepts Ads and refuses others with a warning.
 */
namespace Tarnholt;

/// <summary>Tests, spends and grants the prices of the ally screen. A price in ads is free.</summary>
public static class CurrencyHelper
{
    public static bool IsPurchasable(ECurrencyType type, int price) =>
        IsBanked(type) ? CurrencyManager.GetCurrencyAmount(type) >= price : IsFree(type, nameof(IsPurchasable));

    /// <summary>
    /// Tests the balance before touching it: 100 against a price of 80 leaves 20, while 50 returns
    /// false and stays 50.
    /// </summary>
    public static bool TryUseCurrency(ECurrencyType type, int price) =>
        IsPurchasable(type, price) && TryChange(type, -price, nameof(TryUseCurrency));

    public static bool TryAddCurrency(ECurrencyType type, int price) => TryChange(type, price, nameof(TryAddCurrency));

    private static bool TryChange(ECurrencyType type, int amount, string operation)
    {
        // For Ads this reports success without changing a balance.
        if (!IsBanked(type))
            return IsFree(type, operation);

        CurrencyManager.AddCurrencyAmount(type, amount, isSaveImmediately: false);
        return true;
    }

    private static bool IsBanked(ECurrencyType type) =>
        type is ECurrencyType.Meat or ECurrencyType.Amber or ECurrencyType.Gem;

    private static bool IsFree(ECurrencyType type, string operation)
    {
        if (type == ECurrencyType.Ads)
            return true;

        Log.Warning(
            $"[CurrencyUtil - {operation}] 플레이어가 CurrencyType{type}에 대응되는 재화를 저장하고 있지 않습니다."
        );
        return false;
    }
}
