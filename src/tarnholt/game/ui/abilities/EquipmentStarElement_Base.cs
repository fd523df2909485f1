namespace Tarnholt;

/// <summary>The widgets of the <see cref="EquipmentStarElement"/>.</summary>
public abstract class EquipmentStarElement_Base : UIBase
{
    internal Image IMG_Star = null!;
}
