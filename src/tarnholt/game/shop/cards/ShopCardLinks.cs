namespace Tarnholt;

/// <summary>What a card may ask of the shop.</summary>
/// <param name="Register">Hangs a redraw on the shop's currency-changed event.</param>
/// <param name="OnChangeViewActiveState">To be called by a card whose height has changed.</param>
public sealed record ShopCardLinks(
    TryBuyHandler TryBuy,
    Action<ShopManager.OnChangeCurrencyListner> Register,
    Action<ShopManager.OnChangeCurrencyListner> Unregister,
    Action OnChangeViewActiveState
);
