namespace Quorvane.Core.AnalyticsV2;

/// <summary>The text by which every service knows a funnel step.</summary>
public static class FunnelPath
{
    public static string Of(EFunnelCategory category, string eventLog, EFunnelAction action) =>
        $"{category}:{eventLog}:{action}";
}

/// <summary>Which funnel a step belongs to.</summary>
public enum EFunnelCategory
{
    Tutorial,
    Normal,
}

/// <summary>What happened at a funnel step.</summary>
public enum EFunnelAction
{
    Start,
    End,
    Open,
}

/// <summary>The words of the stage funnel.</summary>
public enum EFunnelEventKey
{
    FirstOpen,
    World,
    Level,
}
