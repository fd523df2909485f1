namespace Tarnholt;

/// <summary>The dollar prices of the real-money products. They are shown and reported; nothing is ever charged.</summary>
public static class PriceList
{
    public const string PATH = "text/prices";

    private static JsonNode? _prices;

    /// <summary>The price without a currency sign, such as "4.99"; null when the product has none.</summary>
    public static string? GetPriceText(EProductName productName)
    {
        if (_prices is null && !Json.TryParse(Resources.Load<TextAsset>(PATH)?.Text ?? "", out _prices))
            return null;
        return _prices[productName.ToString()].Text is { Length: > 0 } price ? price : null;
    }

    /// <summary>The price of a cost option in <see cref="ECurrencyType.USD"/>.</summary>
    public static string? GetPriceText(IShopCostData cost) =>
        DataBase.Get<IAPProduct>(cost.CurrencyValue) is { } row ? GetPriceText(row.ProductNameEnum) : null;
}
