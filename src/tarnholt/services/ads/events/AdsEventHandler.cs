namespace Quorvane.Core.AnalyticsV2;

/// <summary>Base of the ad handlers, which sorts the twelve operations into steps, failures and revenue.</summary>
public abstract class AdsEventHandler : IAdsEventHandler
{
    public void Load(string placement) => OnStep(EAdStep.Load, placement);

    public void FailedToLoad(string placement, ErrorInfo error) => OnFailure(EAdStep.FailedToLoad, placement, error);

    public void Loaded(string placement) => OnStep(EAdStep.Loaded, placement);

    public void Prompt(string placement) => OnStep(EAdStep.Prompt, placement);

    public void Start(string placement) => OnStep(EAdStep.Start, placement);

    public void FailedToStart(string placement, ErrorInfo error) => OnFailure(EAdStep.FailedToStart, placement, error);

    public void Show(string placement) => OnStep(EAdStep.Show, placement);

    public void FailedToShow(string placement, ErrorInfo error) => OnFailure(EAdStep.FailedToShow, placement, error);

    public void Complete(string placement) => OnStep(EAdStep.Complete, placement);

    public void FailedToComplete(string placement, ErrorInfo error) =>
        OnFailure(EAdStep.FailedToComplete, placement, error);

    public void Click(string adUnitId) => OnStep(EAdStep.Click, adUnitId);

    public abstract void RevenuePaid(string adUnitId, RevenuePaidInfo info);

    /// <summary>The subject is the ad unit for a click, and the placement for every other step.</summary>
    protected virtual void OnStep(EAdStep step, string subject) { }

    protected virtual void OnFailure(EAdStep step, string placement, ErrorInfo error) { }

    /// <summary>The name by which the dashboards know a step.</summary>
    protected static string NameOf(EAdStep step) => step == EAdStep.Complete ? "完成" : step.ToString();

    protected static string Describe(EAdStep step, string subject) =>
        (step == EAdStep.Click ? "adUnitId: " : "placement: ") + subject;

    protected static string Describe(string placement, ErrorInfo error) =>
        $"placement: {placement},  {error.ErrorCode}:{error.ErrorFromType}:{error.ErrorStr}";

    protected static string Describe(string adUnitId, RevenuePaidInfo info) =>
        $"adUnitId: {adUnitId},  revenue: {info.Revenue},  networkName: {info.NetworkName},  adUnitId: {info.AdUnitId},  placement: {info.Placement}";

    protected void Debug(string funcName, string text) => DebugLogger.Log(GetType().Name, funcName, text);
}

/// <summary>The steps in the life of an ad, named as the operations that report them.</summary>
public enum EAdStep
{
    Load,
    FailedToLoad,
    Loaded,
    Prompt,
    Start,
    FailedToStart,
    Show,
    FailedToShow,
    Complete,
    FailedToComplete,
    Click,
}
