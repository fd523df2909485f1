namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports design events to game analytics as colon-separated paths.</summary>
public sealed class DesignEventHandler_GameStats : DesignEventHandler
{
    protected override void Report(string[] path, float? value) =>
        ExternalServices.GameStats.SendDesign(string.Join(':', path), value);
}
