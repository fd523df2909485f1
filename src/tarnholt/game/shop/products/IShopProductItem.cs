namespace Tarnholt;

/// <summary>One of the things that a product grants.</summary>
public interface IShopProductItem
{
    int Id { get; }
    int GroupId { get; }
    EShopProductItemType ItemTypeEnum { get; }
    int ItemId { get; }
    int Amount { get; }
}
