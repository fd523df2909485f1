namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports one ad format to game analytics, which takes only some of its steps.</summary>
public abstract class AdsEventHandler_GameStats(EAdType adType) : AdsEventHandler
{
    // The service takes revenue straight from the mediation.
    public override void RevenuePaid(string adUnitId, RevenuePaidInfo info) =>
        Debug(nameof(RevenuePaid), "adUnitId: " + adUnitId);

    /// <summary>Null for a step that is not reported.</summary>
    protected abstract EAdAction? ActionOf(EAdStep step);

    protected virtual long? MeasureDuration(EAdStep step, string placement) => null;

    protected override void OnStep(EAdStep step, string subject)
    {
        if (ActionOf(step) is not { } action)
            return;

        Debug(NameOf(step), Describe(step, subject));
        ExternalServices.GameStats.SendAd(
            action,
            adType,
            AnalyticsSender.ADS_SDK_NAME,
            subject,
            duration: MeasureDuration(step, subject)
        );
    }

    protected override void OnFailure(EAdStep step, string placement, ErrorInfo error)
    {
        if (ActionOf(step) is not { } action)
            return;

        Debug(NameOf(step), Describe(placement, error));
        ExternalServices.GameStats.SendAd(
            action,
            adType,
            AnalyticsSender.ADS_SDK_NAME,
            placement,
            GameStatsHelper.GetAdError(error)
        );
    }
}
