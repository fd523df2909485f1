/*
 * Joins the path with colons and logs it with the value, which prints as nothing when it is null.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Writes design events to the debug log.</summary>
public sealed class DesignEventHandler_Dummy : DesignEventHandler
{
    protected override void Report(string[] path, float? value) =>
        DebugLogger.Log(
            nameof(DesignEventHandler_Dummy),
            nameof(SendEvent),
            $"path: {string.Join(':', path)},  value: {value}"
        );
}
