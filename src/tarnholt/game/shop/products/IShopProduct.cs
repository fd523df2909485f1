namespace Tarnholt;

/// <summary>Something that the shop sells, with the ways to pay for it and the items that it grants.</summary>
public interface IShopProduct
{
    int CostGroupId { get; }
    int CountOfCostDatas { get; }
    int ItemGroupId { get; }
    int CountOfItems { get; }
    EShopCategory ShopCategoryEnum { get; }
    int OrderInCategory { get; }
    int ProductId { get; }
    string ProductName { get; }
    string ProductDesc { get; }
    Sprite? ProductThumbnail { get; }

    /// <summary>How often it has been bought.</summary>
    int NumberOfPurchased { get; }

    /// <summary>How often it may be bought.</summary>
    int NumberOfPurchases { get; }
    bool CanPurchaseUnlimited { get; }

    IShopCostData? GetCostGroupData(int index);
    IShopProductItem? GetProductItem(int index);
    void UpdateNumberOfPurchased();
}
