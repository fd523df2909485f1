/*
 * Maps the steps of a rewarded video to game-analytics actions: Complete becomes the reward
 * received, and FailedToComplete joins the failures. Clicks give null and are not sent. The base
 * calls MeasureDuration only for steps that have an action.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports rewarded videos to game analytics.</summary>
public sealed class RewardedEventHandler_GameStats() : AdsEventHandler_GameStats(EAdType.RewardedVideo)
{
    protected override EAdAction? ActionOf(EAdStep step) =>
        step switch
        {
            EAdStep.Loaded => EAdAction.Loaded,
            EAdStep.Show => EAdAction.Show,
            EAdStep.Complete => EAdAction.RewardReceived,
            EAdStep.FailedToLoad or EAdStep.FailedToStart or EAdStep.FailedToShow or EAdStep.FailedToComplete =>
                EAdAction.FailedShow,
            _ => null,
        };

    protected override long? MeasureDuration(EAdStep step, string placement)
    {
        // Null sends the other steps without a duration; failures never ask for one.
        if (step != EAdStep.Show)
            return null;

        ExternalServices.GameStats.StartTimer(placement);
        return ExternalServices.GameStats.ReadTimer(placement);
    }
}
