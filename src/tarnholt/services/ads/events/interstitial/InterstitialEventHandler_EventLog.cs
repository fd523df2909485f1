/*
 * Fixes the event name and first-show key for interstitials and supplies the ad type for
 * invalid-unit reports.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports interstitials to app analytics.</summary>
public sealed class InterstitialEventHandler_EventLog()
    : AdsEventHandler_EventLog(EEventLogEvent.ad_interstitial, "av2_ieh_if")
{
    public void SendInvalidUnitIdEvent(RevenuePaidInfo info) => SendInvalidUnitIdEvent(info, "interstitial");
}
