namespace Tarnholt;

/// <summary>The widgets of the <see cref="ShopProductView_IAP_Gems"/>.</summary>
public abstract class ShopProductView_IAP_Gems_Base : ShopProductCard
{
    internal Button BTN_Self = null!;
    internal Image IMG_Icon = null!;
    internal Label TMP_Amount = null!;
    internal Label TMP_Price = null!;
    internal SceneObject GO_Loading = null!;
    internal List<Twincle> LIST_CLS_Twincle = [];

    /// <summary>A sparkle, at the end of an arm that turns about the middle of the picture.</summary>
    internal sealed record Twincle(SceneObject GO_Self, RectTransform RTF_Self, RectTransform RTF_Pos);
}
