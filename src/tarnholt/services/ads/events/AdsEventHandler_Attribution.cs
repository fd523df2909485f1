/*
 * Sends revenue for each paid impression and turns a Show into counted milestones. OnStep has the
 * counter save its totals, and the counter calls TrySendImpressionEvent back twice, once for all
 * formats and once for this one. With a null counter, as banners pass, a Show does nothing here
 * and only revenue is reported.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports one ad format's revenue, and its impression milestones if it is counted, to the attribution service.</summary>
public abstract class AdsEventHandler_Attribution(ImpressionCounter? impressions) : AdsEventHandler
{
    public override void RevenuePaid(string adUnitId, RevenuePaidInfo info)
    {
        Debug(nameof(RevenuePaid), Describe(adUnitId, info));
        ExternalServices.Attribution.TrackAdRevenue(
            ServiceSettings.Instance.AttributionRevenueSource,
            info.Revenue,
            "USD",
            info.NetworkName,
            info.AdUnitId,
            info.Placement
        );
    }

    public void TrySendImpressionEvent(ESpecificValueStyle valueStyle, int value)
    {
        var token = ImpressionCounter.TokenOf(valueStyle, value);
        // An empty token means that this total is no milestone, so it is neither logged nor sent.
        if (token.Length == 0)
            return;

        Debug(nameof(TrySendImpressionEvent), $"valueStyle: {valueStyle},  value: {value}");
        ExternalServices.Attribution.TrackEvent(token);
    }

    protected override void OnStep(EAdStep step, string subject)
    {
        if (step != EAdStep.Show || impressions is null)
            return;

        Debug(NameOf(step), Describe(step, subject));
        impressions.Count(TrySendImpressionEvent);
    }
}
