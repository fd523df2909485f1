/*
 * Holds the widget references that NavigationView moves and writes to; they must be assigned
 * before its first active frame.
 */
namespace Tarnholt;

/// <summary>The widgets of the <see cref="NavigationView"/>.</summary>
public abstract class NavigationView_Base : UIBase
{
    internal Image IMG_House = null!;
    internal Image IMG_Compass = null!;
    internal RectTransform RTF_Root = null!;
    internal RectTransform RTF_Infos = null!;
    internal RectTransform RTF_Anchor = null!;
    internal Label TMP_Distance = null!;
}
