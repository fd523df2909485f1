/*
 * Shows the price of the next level, or a maximum mark in its place. Refresh picks the background
 * through Show, and the inherited press handler passes the ally on whatever the colour.
 */
namespace Tarnholt;

/// <summary>The button that buys an ally's next level, with its price.</summary>
public sealed class AllyUpgradeButton : AllyUpgradeButton_Base
{
    internal PriceView _priceView = null!;

    public void Refresh(IAllyInst? ally)
    {
        if (ally is null)
        {
            Log.Error("");
            return;
        }

        Show(ally, !ally.IsMaxLevel && ally.IsUpgradable);
        GO_UpgradeRect.SetActive(!ally.IsMaxLevel);
        TMP_Max.Object.SetActive(ally.IsMaxLevel);
        // At the maximum level the price area is hidden, so the price view keeps its last values.
        if (!ally.IsMaxLevel)
            _priceView.SetPrice(ally.UpgradePriceType, ally.UpgradePrice, paid: 0);
    }

    public OnboardingInfo Onboarding_UpgradeButton() => OnboardingTarget;
}
