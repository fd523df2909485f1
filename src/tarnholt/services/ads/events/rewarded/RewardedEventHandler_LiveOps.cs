/*
 * Sends the service's own ad event when a video is completed, not when it is shown, and then the
 * usual custom event for that step too.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports rewarded videos to live-ops.</summary>
public sealed class RewardedEventHandler_LiveOps() : AdsEventHandler_LiveOps("ad_rv")
{
    protected override void OnStep(EAdStep step, string subject)
    {
        if (step == EAdStep.Complete)
            ExternalServices.LiveOps.SendAd(ELiveOpsAdType.Reward, subject);
        base.OnStep(step, subject);
    }
}
