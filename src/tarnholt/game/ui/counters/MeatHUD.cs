/*
 * Passes meat changes on to the shared refresh, dropping the currency type that the listener's
 * signature demands.
 */
namespace Tarnholt;

/// <summary>The counter of banked meat.</summary>
public sealed class MeatHUD() : BankedHUD<MeatHUD>(ECurrencyType.Meat)
{
    protected override CurrencyManager.OnChangeListener Listener => Refresh_MeatHUD;

    private void Refresh_MeatHUD(ECurrencyType type, int value) => RefreshAll_CurrentType(value);
}
