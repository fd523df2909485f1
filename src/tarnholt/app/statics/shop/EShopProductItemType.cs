namespace Quorvane.Statics;

/// <summary>What one item of a product grants.</summary>
public enum EShopProductItemType
{
    Unknown = 0,
    Currency = 1,
    Egg = 2,
    Card_Ally = 3,
    DynamicCurrency = 10,
}
