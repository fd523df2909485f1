/*
 * Turns each call about an ad into a lambda and gives it to Forward, which comes from the base
 * class, as do the hooks where a format's delegator adds its handlers. Failures have two forms:
 * the overloads that take loose error values only build an ErrorInfo and call the ErrorInfo
 * overload, so a failure leaves by one path. No order of steps is checked here and no state is
 * kept between calls.
 */
namespace Quorvane.Core.AnalyticsV2.Delegator;

/// <summary>Base of the four ad delegators: passes each step of an ad to the handlers of its format.</summary>
public abstract class AdsEventDelegator : EventDelegator<IAdsEventHandler>
{
    public virtual void Prompt(string placement) => Forward(handler => handler.Prompt(placement));

    public virtual void Load(string placement) => Forward(handler => handler.Load(placement));

    public virtual void FailedToLoad(string placement, ErrorInfo error) =>
        Forward(handler => handler.FailedToLoad(placement, error));

    /// <summary>
    /// Goes through the virtual ErrorInfo overload, so an override of that one covers this call
    /// too. Mediation with code 509 and no text becomes ErrorInfo(Mediation, 509, ""), which
    /// GameStatsHelper maps to NoFill.
    /// </summary>
    public virtual void FailedToLoad(string placement, EErrorFromType fromType, int errorCode, string errorStr = "") =>
        FailedToLoad(placement, new ErrorInfo(fromType, errorCode, errorStr));

    public virtual void Loaded(string placement) => Forward(handler => handler.Loaded(placement));

    public virtual void Start(string placement) => Forward(handler => handler.Start(placement));

    public virtual void FailedToStart(string placement, ErrorInfo error) =>
        Forward(handler => handler.FailedToStart(placement, error));

    /// <summary>
    /// Takes no error text, so ErrorStr is empty on this path; a caller with a message has to build
    /// the ErrorInfo itself.
    /// </summary>
    public virtual void FailedToStart(string placement, EErrorFromType fromType, int errorCode) =>
        FailedToStart(placement, new ErrorInfo(fromType, errorCode, ""));

    public virtual void Show(string placement) => Forward(handler => handler.Show(placement));

    public virtual void FailedToShow(string placement, ErrorInfo error) =>
        Forward(handler => handler.FailedToShow(placement, error));

    public virtual void FailedToShow(string placement, EErrorFromType fromType, int errorCode, string errorStr = "") =>
        FailedToShow(placement, new ErrorInfo(fromType, errorCode, errorStr));

    public virtual void Complete(string placement) => Forward(handler => handler.Complete(placement));

    public virtual void FailedToComplete(string placement, ErrorInfo error) =>
        Forward(handler => handler.FailedToComplete(placement, error));

    public virtual void FailedToComplete(
        string placement,
        EErrorFromType fromType,
        int errorCode,
        string errorStr = ""
    ) => FailedToComplete(placement, new ErrorInfo(fromType, errorCode, errorStr));

    /// <summary>
    /// The string is an ad unit id here, not a placement, and handlers that label it test for
    /// EAdStep.Click.
    /// </summary>
    public virtual void Click(string adUnitId) => Forward(handler => handler.Click(adUnitId));

    public virtual void RevenuePaid(string adUnitId, RevenuePaidInfo info) =>
        Forward(handler => handler.RevenuePaid(adUnitId, info));
}
