/*
 * Chooses the interstitial steps that the base class sends. Show is among them, unlike for
 * banners, while Complete and FailedToComplete give null and are dropped without a log line.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports interstitials to game analytics.</summary>
public sealed class InterstitialEventHandler_GameStats() : AdsEventHandler_GameStats(EAdType.Interstitial)
{
    protected override EAdAction? ActionOf(EAdStep step) =>
        step switch
        {
            EAdStep.Loaded => EAdAction.Loaded,
            EAdStep.Show => EAdAction.Show,
            EAdStep.Click => EAdAction.Clicked,
            EAdStep.FailedToLoad or EAdStep.FailedToStart or EAdStep.FailedToShow => EAdAction.FailedShow,
            _ => null,
        };
}
