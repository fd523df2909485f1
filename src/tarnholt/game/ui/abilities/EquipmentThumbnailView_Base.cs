namespace Tarnholt;

/// <summary>The widgets of the <see cref="EquipmentThumbnailView"/>.</summary>
public abstract class EquipmentThumbnailView_Base : UIBase
{
    internal Image? IMG_CardGradation = null;
    internal Image IMG_Thumbnail = null!;
    internal Image? IMG_Card_Yellow = null;
}
