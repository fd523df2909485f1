/*
 * Mirrors the handlers that report to services, but each step, failure and revenue report ends in
 * Write, which only logs. A Show also runs the impression counter, whose callback logs a total if
 * it has a token.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Writes the steps of one ad format to the log, with the milestone tokens that they would send.</summary>
public abstract class AdsEventHandler_Dummy(ImpressionCounter? impressions) : AdsEventHandler
{
    public override void RevenuePaid(string adUnitId, RevenuePaidInfo info) =>
        Write(nameof(RevenuePaid), Describe(adUnitId, info));

    protected override void OnStep(EAdStep step, string subject)
    {
        Write(NameOf(step), Describe(step, subject));
        // Count raises and saves the totals in the user record even though nothing is sent, so
        // running this beside the attribution handler of the same format counts each show twice.
        if (step == EAdStep.Show)
            impressions?.Count(WriteMilestone);
    }

    protected override void OnFailure(EAdStep step, string placement, ErrorInfo error) =>
        Write(NameOf(step), Describe(placement, error));

    private void WriteMilestone(ESpecificValueStyle valueStyle, int value)
    {
        if (ImpressionCounter.TokenOf(valueStyle, value) is { Length: > 0 } token)
            Write(nameof(Show), $"valueStyle: {valueStyle},  value: {value},  token: {token}");
    }

    private void Write(string funcName, string text) =>
        Log.Info($"<color=#88ff55>[AnalyticsV2.{GetType().Name}.{funcName}]</color> {text}");
}
