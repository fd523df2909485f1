/*
 * Translates a currency into the event counted for it, the pool of its pickup and its current
 * balance. Only meat, amber and gem have events and pickups; the others map to Unknown events and
 * items.
 */
namespace Tarnholt.Currency;

/// <summary>Maps a currency to its events, its pickup and its balance.</summary>
public static class CurrencyTypeExtension
{
    public static GlobalEventType ConvertToEventType(this ECurrencyType type, bool isSpending) =>
        type switch
        {
            ECurrencyType.Meat => isSpending ? GlobalEventType.SpendMeat : GlobalEventType.GetMeat,
            ECurrencyType.Amber => isSpending ? GlobalEventType.SpendAmber : GlobalEventType.GetAmber,
            ECurrencyType.Gem => isSpending ? GlobalEventType.SpendJem : GlobalEventType.GetJem,
            _ => GlobalEventType.Unknown,
        };

    /// <summary>
    /// The number is carried over, so the three members must have the same values in EItemType.
    /// </summary>
    public static EItemType ConvertToAbsorbItemType(this ECurrencyType type) =>
        type is ECurrencyType.Meat or ECurrencyType.Amber or ECurrencyType.Gem ? (EItemType)type : EItemType.Unknown;

    public static EIngameObjectType ConvertToIngameObjectType(this ECurrencyType type) =>
        type.ConvertToAbsorbItemType().ConvertToResourceType().ConvertToIngameObjectType();

    /// <summary>
    /// True for a balance above 0; it does not compare with any price.
    /// </summary>
    public static bool IsConsumable(this ECurrencyType type) => type.GetCurrency() > 0;

    public static int GetCurrency(this ECurrencyType type) => CurrencyManager.GetCurrencyAmount(type);
}
