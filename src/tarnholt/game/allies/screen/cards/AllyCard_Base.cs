/*
 * Holds the object, image and label references that an ally's card draws with. They start as null!
 * only to quiet the compiler, so each must be assigned before use.
 */
namespace Tarnholt;

/// <summary>The widgets of <see cref="AllyCard"/>.</summary>
public abstract class AllyCard_Base : UIBase
{
    internal SceneObject GO_Arrow = null!;
    internal Image IMG_BG = null!;
    internal Image IMG_Thumbnail = null!;
    internal Image IMG_SelectDimd = null!;
    internal Image IMG_Check = null!;
    internal Image IMG_Line = null!;
    internal Image IMG_SelectLine = null!;
    internal Image IMG_LockedDimd = null!;
    internal Image IMG_Lock = null!;
    internal Label TMP_Level = null!;
}
