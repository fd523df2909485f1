namespace Quorvane.Core.AnalyticsV2;

/// <summary>What one impression earned, in US dollars.</summary>
public readonly record struct RevenuePaidInfo(
    string NetworkName,
    string AdUnitId,
    string Placement,
    string NetworkPlacement,
    double Revenue
);
