/*
 * Fixes the event name and first-show key for rewarded videos and labels invalid-unit reports as
 * reward_video.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports rewarded videos to app analytics.</summary>
public sealed class RewardedEventHandler_EventLog() : AdsEventHandler_EventLog(EEventLogEvent.ad_rewarded, "av2_reh_if")
{
    public void SendInvalidUnitIdEvent(RevenuePaidInfo info) => SendInvalidUnitIdEvent(info, "reward_video");
}
