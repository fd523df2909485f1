namespace Tarnholt;

/// <summary>The widgets of the <see cref="DamageView"/>.</summary>
public abstract class DamageView_Base : UIBase
{
    internal Animator AMT_RedDamage = null!;
}
