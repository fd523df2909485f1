namespace Tarnholt;

/// <summary>The widgets of <see cref="RVButton"/>.</summary>
public abstract class RVButton_Base : UIBase
{
    internal Button BTN_Button = null!;
    internal Image IMG_Icon = null!;
    internal Label TMP_Price = null!;
}
