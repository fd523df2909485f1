namespace Tarnholt;

/// <summary>The widgets of the <see cref="CurrencyView"/>.</summary>
public abstract class CurrencyView_Base : UIBase
{
    internal Image IMG_Icon = null!;
    internal Label TMP_Text = null!;
}
