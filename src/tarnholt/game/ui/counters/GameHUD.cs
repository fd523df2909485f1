namespace Tarnholt;

/// <summary>What the game's counters share: amounts written with their unit, and a sound for each arriving particle.</summary>
public abstract class GameHUD : CurrencyHUDBase
{
    protected override void _OnAbsorbParticle() => AudioHelper.PlaySFX(AudioName.Absorb_Item);

    protected override string ValueToString(int value) => value.ToStringWithUnit();
}
