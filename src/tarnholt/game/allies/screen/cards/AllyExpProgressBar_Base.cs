namespace Tarnholt;

/// <summary>The widgets of <see cref="AllyExpProgressBar"/>.</summary>
public abstract class AllyExpProgressBar_Base : UIBase
{
    internal Label TMP_MaxExp = null!;
}
