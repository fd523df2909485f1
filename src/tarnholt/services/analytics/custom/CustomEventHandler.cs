/*
 * Turns the three nullable lists of a custom event into arrays and hands them to the derived
 * handler's Report. No array is null and none holds a null entry, so Report can loop without
 * checks.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Base of the custom-event handlers, which spares them absent lists and absent entries.</summary>
public abstract class CustomEventHandler : ICustomEventHandler
{
    public void SendCustomEvent(
        string eventName,
        List<CustomEventStringParam>? stringParams,
        List<CustomEventLongParam>? longParams,
        List<CustomEventDoubleParam>? doubleParams
    ) => Report(eventName, Present(stringParams), Present(longParams), Present(doubleParams));

    protected abstract void Report(
        string eventName,
        CustomEventStringParam[] texts,
        CustomEventLongParam[] integers,
        CustomEventDoubleParam[] floats
    );

    protected void Debug(string text, string funcName = nameof(SendCustomEvent)) =>
        DebugLogger.Log(GetType().Name, funcName, text);

    /// <summary>
    /// OfType skips null entries and keeps the order: [a, null, b] becomes [a, b].
    /// </summary>
    private static T[] Present<T>(List<T>? parameters) => parameters is null ? [] : [.. parameters.OfType<T>()];
}
