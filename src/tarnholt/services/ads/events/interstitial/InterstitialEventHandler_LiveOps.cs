/*
 * Sends a Show twice, first as the service's own ad event and then, like the other steps, as a
 * custom event.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports interstitials to live-ops.</summary>
public sealed class InterstitialEventHandler_LiveOps() : AdsEventHandler_LiveOps("ad_is")
{
    protected override void OnStep(EAdStep step, string subject)
    {
        if (step == EAdStep.Show)
            ExternalServices.LiveOps.SendAd(ELiveOpsAdType.Interstitial, subject);
        base.OnStep(step, subject);
    }
}
