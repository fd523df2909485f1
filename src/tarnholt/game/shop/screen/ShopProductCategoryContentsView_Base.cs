namespace Tarnholt;

/// <summary>The base of the <see cref="ShopProductCategoryContentsView"/>, whose widgets are all made as it runs.</summary>
public abstract class ShopProductCategoryContentsView_Base : UIBase;
