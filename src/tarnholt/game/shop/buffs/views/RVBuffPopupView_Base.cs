/*
 * Declares the popup's widget references, to be assigned before the view is used.
 */
namespace Tarnholt;

/// <summary>The widgets of <see cref="RVBuffPopupView"/>.</summary>
public abstract class RVBuffPopupView_Base : UIBase
{
    internal Button BTN_Close = null!;
    internal CanvasGroup CVG_Dimd = null!;
    internal CanvasGroup CVG_Content = null!;
    internal SceneObject GO_Root = null!;
    internal RectTransform RTF_Panel = null!;
}
