/*
 * Binds the banked counter to amber, handing each reported value to RefreshAll_CurrentType for the
 * enabled amber counters.
 */
namespace Tarnholt;

/// <summary>The counter of banked amber.</summary>
public sealed class AmberHUD() : BankedHUD<AmberHUD>(ECurrencyType.Amber)
{
    protected override CurrencyManager.OnChangeListener Listener => Refresh_AmberHUD;

    private void Refresh_AmberHUD(ECurrencyType type, int value) => RefreshAll_CurrentType(value);
}
