/*
 * Passes gem changes on to the shared refresh, dropping the currency type that the listener's
 * signature demands.
 */
namespace Tarnholt;

/// <summary>The counter of banked gems.</summary>
public sealed class GemHUD() : BankedHUD<GemHUD>(ECurrencyType.Gem)
{
    protected override CurrencyManager.OnChangeListener Listener => Refresh_GemHUD;

    private void Refresh_GemHUD(ECurrencyType type, int value) => RefreshAll_CurrentType(value);
}
