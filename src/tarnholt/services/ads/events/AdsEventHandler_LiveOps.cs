/*
 * Builds a dictionary of strings for each step, failure or revenue report and sends it under the
 * event name that the format supplies. The action key tells the reports apart, and the other keys
 * depend on it. No step is filtered out, and a subclass can add a call of its own before handing
 * the step to the base OnStep.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports every step of one ad format to live-ops as a custom event.</summary>
public abstract class AdsEventHandler_LiveOps(string eventName) : AdsEventHandler
{
    public override void RevenuePaid(string adUnitId, RevenuePaidInfo info) =>
        Send(
            new()
            {
                ["action"] = nameof(RevenuePaid),
                ["unit_id"] = adUnitId,
                ["placement"] = info.Placement,
                ["network_name"] = info.NetworkName,
                ["network_placement"] = info.NetworkPlacement,
                ["revenue"] = info.Revenue.ToString(),
            }
        );

    /// <summary>
    /// NameOf gives 完成 for Complete and the member's name for the rest. A click carries its subject
    /// as unit_id, any other step as placement.
    /// </summary>
    protected override void OnStep(EAdStep step, string subject) =>
        Send(new() { ["action"] = NameOf(step), [step == EAdStep.Click ? "unit_id" : "placement"] = subject });

    protected override void OnFailure(EAdStep step, string placement, ErrorInfo error) =>
        Send(
            new()
            {
                ["action"] = NameOf(step),
                ["placement"] = placement,
                ["error_type"] = error.ErrorFromType.ToString(),
                ["error_code"] = error.ErrorCode.ToString(),
                ["error_str"] = error.ErrorStr,
            }
        );

    private void Send(Dictionary<string, string> parameters) =>
        ExternalServices.LiveOps.SendCustom(eventName, parameters);
}
