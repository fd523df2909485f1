namespace Tarnholt;

/// <summary>The widgets of the <see cref="Footboard_Timer"/>.</summary>
public abstract class Footboard_Timer_Base : UIBase
{
    internal Label TMP_Description = null!;
    internal Label TMP_LeftTime = null!;
}
