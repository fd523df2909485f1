/*
 * Holds the widget references for the card stage of IngameButtonsCinematic; they must be assigned
 * before it plays.
 */
namespace Tarnholt;

/// <summary>The widgets of the <see cref="IngameButtonsCinematic"/>.</summary>
public abstract class IngameButtonsCinematic_Base : UIBase
{
    internal ClipPlayer ANI_UnlockCinematic = null!;
    internal Button BTN_TapToContinue = null!;
    internal SceneObject GO_TapToContinue = null!;
    internal RectTransform RTF_IconRoot = null!;
    internal Label TMP_Description = null!;
}
