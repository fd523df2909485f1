/*
 * Builds one to three progression parts, in the order world, stage, state name, leaving out those
 * not given. Numbers are unpadded, so stage 5 ends in _5, and the score is null except for
 * completions.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports stages to game analytics as progression events.</summary>
public sealed class StageEventHandler_GameStats : StageEventHandler
{
    protected override void Report(EProgressionStatus status, StageRef stage, int? score)
    {
        List<string> parts = [];
        if (stage.WorldId is { } worldId)
            parts.Add($"{stage.WorldType ?? Texts.Prefix_World}_{worldId}");
        parts.Add($"{stage.StageType ?? Texts.Prefix_Stage}_{stage.StageId}");
        if (stage.StateName is { } stateName)
            parts.Add(stateName);
        ExternalServices.GameStats.SendProgression(status, parts, score);
    }
}
