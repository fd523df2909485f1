/*
 * Translates steps into app-analytics actions and sends them under the event name that the format
 * supplies. Steps carry the IsFirst flag, which is kept in preferences under the format's own key
 * and cleared by its first Show; failures and revenue go out without it. The debug lines of these
 * reports can be switched off, but SendInvalidUnitIdEvent writes its line regardless.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports one ad format to app analytics, marking its events as first until it has been shown once.</summary>
public abstract class AdsEventHandler_EventLog(
    EEventLogEvent eventName,
    string isFirstKey,
    bool writesDebugLines = true
) : AdsEventHandler
{
    /// <summary>
    /// The default of 1 makes a missing key count as first, so nothing has to be written before the
    /// first Show.
    /// </summary>
    public bool IsFirst => Preferences.GetInt(isFirstKey, 1) == 1;

    public override void RevenuePaid(string adUnitId, RevenuePaidInfo info)
    {
        if (writesDebugLines)
            Debug(nameof(RevenuePaid), Describe(adUnitId, info));
        EventLogHelper.RevenuePaid(info);
    }

    protected override void OnStep(EAdStep step, string subject)
    {
        if (writesDebugLines)
            Debug(NameOf(step), Describe(step, subject) + (step == EAdStep.Click ? "" : $",  isFirst: {IsFirst}"));
        EventLogHelper.SendEvent(eventName, ActionOf(step), subject, IsFirst);
        // Cleared only after the event is sent, so the first Show still goes out as first, while a
        // Load that follows it does not.
        if (step == EAdStep.Show)
            Preferences.SetInt(isFirstKey, 0);
    }

    protected override void OnFailure(EAdStep step, string placement, ErrorInfo error)
    {
        if (writesDebugLines)
            Debug(NameOf(step), Describe(placement, error));
        EventLogHelper.SendFailEvent(eventName, ActionOf(step), placement, error);
    }

    protected void SendInvalidUnitIdEvent(RevenuePaidInfo info, string adType)
    {
        // Until app analytics is initialised the call does nothing, not even a log line.
        if (!App.IsInitedEventLog)
            return;

        Debug(nameof(SendInvalidUnitIdEvent), Describe(info.AdUnitId, info));
        ExternalServices.EventLog.LogEvent(
            nameof(EEventLogEvent.ad_impression_invalid),
            EventLogHelper.ImpressionParams(info, new EventParam("ad_type", adType))
        );
    }

    /// <summary>
    /// The last arm stands for Click, the one step not listed above it. A new EAdStep member would
    /// be reported as a click until it gets an arm of its own.
    /// </summary>
    private static EEventLogAction ActionOf(EAdStep step) =>
        step switch
        {
            EAdStep.Load => EEventLogAction.load,
            EAdStep.FailedToLoad => EEventLogAction.fail_load,
            EAdStep.Loaded => EEventLogAction.loaded,
            EAdStep.Prompt => EEventLogAction.prompt,
            EAdStep.Start => EEventLogAction.start,
            EAdStep.FailedToStart => EEventLogAction.fail_start,
            EAdStep.Show => EEventLogAction.show,
            EAdStep.FailedToShow => EEventLogAction.fail_show,
            EAdStep.Complete => EEventLogAction.complete,
            EAdStep.FailedToComplete => EEventLogAction.fail_complete,
            _ => EEventLogAction.click,
        };
}
