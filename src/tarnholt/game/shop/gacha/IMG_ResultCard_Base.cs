namespace Tarnholt;

/// <summary>The widgets of the <see cref="IMG_ResultCard"/>.</summary>
public abstract class IMG_ResultCard_Base : UIBase
{
    internal Image IMG_Bg = null!;
    internal Image IMG_Icon = null!;
    internal Image IMG_Meat = null!;
    internal Label TMP_Count = null!;
}
