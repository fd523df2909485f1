namespace Tarnholt;

/// <summary>The widgets of <see cref="PriceView"/>.</summary>
public abstract class PriceView_Base : UIBase
{
    internal Image IMG_Icon = null!;
    internal Label TMP_Price = null!;
}
