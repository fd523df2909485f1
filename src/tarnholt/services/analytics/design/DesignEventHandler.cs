namespace Quorvane.Core.AnalyticsV2;

/// <summary>Base of the design handlers, which folds the eight forms of a design event into one report.</summary>
public abstract class DesignEventHandler : IDesignEventHandler
{
    public void SendEvent(string eventName) => Report([eventName], null);

    public void SendEvent(string eventName, float eventValue) => Report([eventName], eventValue);

    public void SendEvent(string category, string eventName) => Report([category, eventName], null);

    public void SendEvent(string category, string eventName, float eventValue) =>
        Report([category, eventName], eventValue);

    public void SendEvent(string mainCategory, string subCategory, string eventName) =>
        Report([mainCategory, subCategory, eventName], null);

    public void SendEvent(string mainCategory, string subCategory, string eventName, float eventValue) =>
        Report([mainCategory, subCategory, eventName], eventValue);

    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName) =>
        Report([mainCategory, subCategory1, subCategory2, eventName], null);

    public void SendEvent(
        string mainCategory,
        string subCategory1,
        string subCategory2,
        string eventName,
        float eventValue
    ) => Report([mainCategory, subCategory1, subCategory2, eventName], eventValue);

    /// <summary>The path is up to three categories and then the event name.</summary>
    protected abstract void Report(string[] path, float? value);
}
