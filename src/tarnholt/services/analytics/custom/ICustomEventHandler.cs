/*
 * Takes the parameters split by type, where a null list stands for no parameters of that type.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports custom events to one service.</summary>
public interface ICustomEventHandler : IEventHandler
{
    void SendCustomEvent(
        string eventName,
        List<CustomEventStringParam>? stringParams,
        List<CustomEventLongParam>? longParams,
        List<CustomEventDoubleParam>? doubleParams
    );
}
