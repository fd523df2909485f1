namespace Tarnholt;

/// <summary>The widgets of the <see cref="CLS_EquipmentStarElement"/>.</summary>
public abstract class CLS_EquipmentStarElement_Base : UIBase
{
    internal Image IMG_Star = null!;
}
