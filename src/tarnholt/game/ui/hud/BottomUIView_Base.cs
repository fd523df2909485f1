/*
 * Holds the bottom HUD's widget references, which must be assigned before BottomUIView compares
 * buttons or switches red dots.
 */
namespace Tarnholt;

/// <summary>The widgets of the <see cref="BottomUIView"/>.</summary>
public abstract class BottomUIView_Base : UIBase
{
    internal Button BTN_Upgrade = null!;
    internal Button BTN_Shop = null!;
    internal SceneObject GO_ShopRedDot = null!;
    internal Image IMG_UpgradeRedDot = null!;
    internal RectTransform RTF_Center = null!;
}
