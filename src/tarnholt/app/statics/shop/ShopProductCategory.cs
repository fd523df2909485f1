namespace Quorvane.Statics;

/// <summary>One section of the shop. The row's id is its <see cref="EShopCategory"/>.</summary>
public sealed class ShopProductCategory : Data
{
    public string name = "";
    public int order;

    public EShopCategory ShopCategoryEnum => Defined((EShopCategory)id);
}
