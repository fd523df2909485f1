namespace Tarnholt;

/// <summary>The widgets of <see cref="StatView"/>.</summary>
public abstract class StatView_Base : UIBase
{
    internal Label TMP_Value = null!;
    internal Label TMP_AddedValue = null!;
}
