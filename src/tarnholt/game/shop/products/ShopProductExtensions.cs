/*
 * Answers whether a product has reached its purchase limit, and turns its index-based getters into
 * sequences that skip null entries.
 */
namespace Tarnholt;

/// <summary>The questions that the shop and its cards ask of any product.</summary>
public static class ShopProductExtensions
{
    public static bool IsSoldOut(this IShopProduct product) =>
        !product.CanPurchaseUnlimited && product.NumberOfPurchased >= product.NumberOfPurchases;

    /// <summary>
    /// The count is read at the call, but the entries are fetched anew on each enumeration.
    /// </summary>
    public static IEnumerable<IShopCostData> Costs(this IShopProduct product) =>
        Enumerable.Range(0, product.CountOfCostDatas).Select(product.GetCostGroupData).OfType<IShopCostData>();

    public static IEnumerable<IShopProductItem> Items(this IShopProduct product) =>
        Enumerable.Range(0, product.CountOfItems).Select(product.GetProductItem).OfType<IShopProductItem>();
}
