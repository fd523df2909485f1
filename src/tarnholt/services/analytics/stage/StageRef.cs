namespace Quorvane.Core.AnalyticsV2;

/// <summary>The stage that an event is about. What the event's form does not give is null.</summary>
public readonly record struct StageRef(
    int StageId,
    string? StageType = null,
    int? WorldId = null,
    string? WorldType = null,
    string? StateName = null
);
