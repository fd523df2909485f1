/*
 * Sets the contract between the delegators, which forward each operation, and the handlers, which
 * report it; a failure brings an ErrorInfo along.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports the steps in the life of an ad to one service.</summary>
public interface IAdsEventHandler : IEventHandler
{
    void Load(string placement);
    void FailedToLoad(string placement, ErrorInfo error);
    void Loaded(string placement);
    void Prompt(string placement);
    void Start(string placement);
    void FailedToStart(string placement, ErrorInfo error);
    void Show(string placement);
    void FailedToShow(string placement, ErrorInfo error);
    void Complete(string placement);
    void FailedToComplete(string placement, ErrorInfo error);
    /// <summary>
    /// This and RevenuePaid are keyed by ad unit id, the other operations by placement.
    /// </summary>
    void Click(string adUnitId);
    void RevenuePaid(string adUnitId, RevenuePaidInfo info);
}
