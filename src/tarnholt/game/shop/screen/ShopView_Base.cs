namespace Tarnholt;

/// <summary>The widgets of the <see cref="ShopView"/>.</summary>
public abstract class ShopView_Base : SlideInView
{
    internal Button BTN_Close = null!;
    internal RectTransform RTF_Content = null!;
    internal Label TMP_ShopTitle = null!;
}
