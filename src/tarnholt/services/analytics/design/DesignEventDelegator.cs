/*
 * Carries the same eight SendEvent forms as IDesignEventHandler and passes the arguments of each,
 * unchanged, to the same form of the handlers through Forward. The two overrides at the end supply
 * the handlers for game analytics and live-ops.
 */
namespace Quorvane.Core.AnalyticsV2.Delegator;

/// <summary>Passes design events to each service that takes them.</summary>
public sealed class DesignEventDelegator : EventDelegator<IDesignEventHandler>
{
    public void SendEvent(string eventName) => Forward(handler => handler.SendEvent(eventName));

    /// <summary>
    /// The type of the second argument picks the form: ("Shop", 3f) is an event with a value, while
    /// ("Shop", "Sword") is a category and an event.
    /// </summary>
    public void SendEvent(string eventName, float eventValue) =>
        Forward(handler => handler.SendEvent(eventName, eventValue));

    public void SendEvent(string category, string eventName) =>
        Forward(handler => handler.SendEvent(category, eventName));

    public void SendEvent(string category, string eventName, float eventValue) =>
        Forward(handler => handler.SendEvent(category, eventName, eventValue));

    public void SendEvent(string mainCategory, string subCategory, string eventName) =>
        Forward(handler => handler.SendEvent(mainCategory, subCategory, eventName));

    public void SendEvent(string mainCategory, string subCategory, string eventName, float eventValue) =>
        Forward(handler => handler.SendEvent(mainCategory, subCategory, eventName, eventValue));

    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName) =>
        Forward(handler => handler.SendEvent(mainCategory, subCategory1, subCategory2, eventName));

    public void SendEvent(
        string mainCategory,
        string subCategory1,
        string subCategory2,
        string eventName,
        float eventValue
    ) => Forward(handler => handler.SendEvent(mainCategory, subCategory1, subCategory2, eventName, eventValue));

    protected override void TryAddGameStatsHandler() => Add(new DesignEventHandler_GameStats());

    /// <summary>
    /// This handler sends the categories as separate parameters, where the one for game analytics
    /// joins them into one path.
    /// </summary>
    protected override void TryAddLiveOps() => Add(new DesignEventHandler_LiveOps());
}
