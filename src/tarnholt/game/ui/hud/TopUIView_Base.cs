namespace Tarnholt;

/// <summary>The widgets of the <see cref="TopUIView"/>.</summary>
public abstract class TopUIView_Base : UIBase
{
    internal Button BTN_Option = null!;
}
