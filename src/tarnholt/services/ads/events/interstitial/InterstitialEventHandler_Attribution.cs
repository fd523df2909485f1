/*
 * Adds a debug line for Start, which the base class ignores, then leaves the counting and
 * reporting of a Show to the base.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports interstitials to the attribution service.</summary>
public sealed class InterstitialEventHandler_Attribution() : AdsEventHandler_Attribution(ImpressionCounter.Interstitial)
{
    protected override void OnStep(EAdStep step, string subject)
    {
        if (step == EAdStep.Start)
            Debug(NameOf(step), Describe(step, subject));
        base.OnStep(step, subject);
    }
}
