/*
 * Holds the scene references the pager works on; they start null and must be assigned before its
 * _Init runs.
 */
namespace Tarnholt;

/// <summary>The widgets of the <see cref="ShopProductView_ChapterPackScrollView"/>.</summary>
public abstract class ShopProductView_ChapterPackScrollView_Base : ShopProductCard
{
    internal RectTransform RTF_Content = null!;
    internal Button BTN_ArrowLeft = null!;
    internal Button BTN_ArrowRight = null!;
    internal CanvasGroup CVG_Self = null!;
}
