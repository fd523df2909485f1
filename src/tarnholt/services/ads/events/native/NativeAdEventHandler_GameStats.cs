/*
 * Derives from AdsEventHandler directly, so no step is filtered out: steps, failures and revenue
 * all end in Send, which writes a log line and sends one design event.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports native ads to game analytics as design events, since it has no ad type for them.</summary>
public sealed class NativeAdEventHandler_GameStats : AdsEventHandler
{
    public override void RevenuePaid(string adUnitId, RevenuePaidInfo info) =>
        Send(nameof(RevenuePaid), adUnitId, Describe(adUnitId, info));

    /// <summary>
    /// Uses the member's plain name instead of NameOf, so Complete stays "Complete" in the event
    /// id.
    /// </summary>
    protected override void OnStep(EAdStep step, string subject) =>
        Send(step.ToString(), subject, Describe(step, subject));

    protected override void OnFailure(EAdStep step, string placement, ErrorInfo error) =>
        Send(step.ToString(), placement, Describe(placement, error));

    private static void Send(string operation, string subject, string arguments)
    {
        Log.Info($"[AnalyticsV2.{nameof(NativeAdEventHandler_GameStats)}.{operation}] {arguments}");
        // A Show at placement "home" gives NativeAd:Show:home; the error details of a failure go
        // only to the log.
        ExternalServices.GameStats.SendDesign($"NativeAd:{operation}:{subject}");
    }
}
