/*
 * Holds the background, picture and lock images of a slot without an ally.
 */
namespace Tarnholt;

/// <summary>The widgets of <see cref="AllySlotCard"/>.</summary>
public abstract class AllySlotCard_Base : UIBase
{
    internal Image IMG_BG = null!;
    internal Image IMG_DINO = null!;
    internal Image IMG_LockedDimd = null!;
    internal Image IMG_Lock = null!;
}
