/*
 * Feeds a currency counter from User.Coin and its change event, and shortens large amounts for
 * display. Until User is initialized, the amount is 0.
 */
namespace Exam;

/// <summary>An example of a counter, on the coins of the framework's user record.</summary>
public sealed class CoinHUD : CurrencyHUDBase
{
    /// <summary>
    /// Keeps about three digits: 1234 gives 1.23K, 12345 gives 12.3K, and 123456 gives 123K by
    /// integer division. Negative amounts match the first case and are written in full.
    /// </summary>
    public static string ToCurrencyStr(int value) =>
        value switch
        {
            < 1_000 => $"{value:0}",
            < 10_000 => $"{value / 1_000.0:0.00}K",
            < 100_000 => $"{value / 1_000.0:0.0}K",
            < 1_000_000 => $"{value / 1_000:0}K",
            < 10_000_000 => $"{value / 1_000_000.0:0.00}M",
            < 100_000_000 => $"{value / 1_000_000.0:0.0}M",
            _ => $"{value / 1_000_000:0}M",
        };

    protected override void RegistEvent(Action<int> callback) => User.OnChangedCoinEvent += callback;

    protected override void UnregistEvent(Action<int> callback) => User.OnChangedCoinEvent -= callback;

    protected override int GetCurrencyValue_FromUserData() => User.IsInitialize ? User.Coin : 0;

    protected override string ValueToString(int value) => ToCurrencyStr(value);
}
