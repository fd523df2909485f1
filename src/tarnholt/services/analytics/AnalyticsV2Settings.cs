namespace Quorvane.Core.AnalyticsV2;

/// <summary>The settings asset of analytics.</summary>
public sealed class AnalyticsV2Settings : Asset
{
    internal bool _useLog = true;

    public bool UseStageAutoFunnel { get; init; } = true;
    public int AutoFunnelLastStage { get; init; } = 5;
    public _StageSettings StageSettings { get; init; } = new();
}

/// <summary>The words with which the stage handlers name worlds and stages.</summary>
public sealed class _StageSettings
{
    public string Prefix_World { get; init; } = "world";
    public string Prefix_Stage { get; init; } = "stage";
    public string AttributionKey_World { get; init; } = "world";
    public string AttributionKey_Stage { get; init; } = "stage";
}
