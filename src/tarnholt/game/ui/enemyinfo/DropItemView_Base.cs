namespace Tarnholt;

/// <summary>The widgets of the <see cref="DropItemView"/>.</summary>
public abstract class DropItemView_Base : UIBase
{
    internal Image IMG_Item = null!;
    internal Label TMP_ItemValueTxt = null!;
}
