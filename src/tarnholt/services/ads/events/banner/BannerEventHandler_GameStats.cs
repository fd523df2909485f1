/*
 * Chooses the banner steps that the base class sends: loaded, clicked and three of the failures.
 * Show gives null, so the base returns before it logs or sends anything.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports banners to game analytics.</summary>
public sealed class BannerEventHandler_GameStats() : AdsEventHandler_GameStats(EAdType.Banner)
{
    protected override EAdAction? ActionOf(EAdStep step) =>
        step switch
        {
            EAdStep.Loaded => EAdAction.Loaded,
            EAdStep.Click => EAdAction.Clicked,
            EAdStep.FailedToLoad or EAdStep.FailedToStart or EAdStep.FailedToShow => EAdAction.FailedShow,
            _ => null,
        };
}
