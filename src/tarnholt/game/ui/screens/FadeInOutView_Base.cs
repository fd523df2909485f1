namespace Tarnholt;

/// <summary>The widgets of the <see cref="FadeInOutView"/>.</summary>
public abstract class FadeInOutView_Base : UIBase
{
    internal CanvasGroup CVG_Root = null!;
    internal Image IMG_Dimd = null!;
}
