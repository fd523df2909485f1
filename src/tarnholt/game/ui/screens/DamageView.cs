namespace Tarnholt;

/// <summary>The red flash of a critical hit on the player.</summary>
public sealed class DamageView : DamageView_Base
{
    private const string KEY_ANIM_DAMAGED = "Damaged";

    public void Show() => AMT_RedDamage.SetTrigger(KEY_ANIM_DAMAGED);
}
