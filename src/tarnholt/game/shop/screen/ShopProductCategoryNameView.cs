namespace Tarnholt;

/// <summary>The widgets of the <see cref="ShopProductCategoryNameView"/>.</summary>
public abstract class ShopProductCategoryNameView_Base : UIBase
{
    internal Label TMP_CategoryName = null!;
}

/// <summary>The title above a category's cards.</summary>
public sealed class ShopProductCategoryNameView : ShopProductCategoryNameView_Base
{
    public float ViewHeight => RectTransform.Rect.Height;

    public void SetCategoryName(string name) => TMP_CategoryName.Text = name;
}
