namespace Tarnholt;

/// <summary>A card of the shop, as its category block sees it.</summary>
public interface IShopProductView
{
    float ViewWidth { get; }

    /// <summary>0 for a card that takes no room.</summary>
    float ViewHeight { get; }

    /// <summary>Whether the last refresh added a product to the card.</summary>
    bool IsFirstShowByAddNewProduct { get; }

    void Init(Vector2 pos, IReadOnlyList<IShopProduct> products, ShopCardLinks links);
    void Refresh();
}
