namespace Tarnholt;

/// <summary>The widgets of <see cref="AllySelectionCard"/>.</summary>
public abstract class AllySelectionCard_Base : UIBase
{
    internal Button BTN_Button = null!;
}
