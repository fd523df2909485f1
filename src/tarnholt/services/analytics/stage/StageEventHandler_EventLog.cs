/*
 * Sends level_start for a start and level_end for a completion or failure. Report formats world
 * and stage as text, SendStartEvent remembers these and the time, and SendEndEvent compares its
 * own texts with the remembered ones before it adds a duration. One stage is remembered at a time,
 * so a new start replaces the last.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports stages to app analytics, with the time spent on the one that was started last.</summary>
public sealed class StageEventHandler_EventLog : StageEventHandler
{
    private DateTime _startTime = Clock.Now;
    private string _lastWorld = "";
    /// <summary>
    /// Cannot match any stage until a first start sets it, since a stage text contains at least an
    /// underscore and digits.
    /// </summary>
    private string _lastStage = "";
    private string _lastStateName = "";

    protected override void Report(EProgressionStatus status, StageRef stage, int? score)
    {
        // World 3 becomes its type or the prefix followed by _003, and an absent world an empty
        // string, which StageParams later removes.
        var worldText = stage.WorldId is { } worldId ? $"{stage.WorldType ?? Texts.Prefix_World}_{worldId:D3}" : "";
        var stageText = $"{stage.StageType ?? Texts.Prefix_Stage}_{stage.StageId:D3}";
        if (status == EProgressionStatus.Start)
            SendStartEvent(worldText, stageText, stage.StateName ?? "");
        else
            SendEndEvent(worldText, stageText, stage.StateName ?? "", status == EProgressionStatus.Complete);
    }

    private void SendStartEvent(string world, string stage, string stateName)
    {
        _startTime = Clock.Now;
        (_lastWorld, _lastStage, _lastStateName) = (world, stage, stateName);
        EventLogHelper.Send(nameof(EEventLogEvent.level_start), StageParams(world, stage, stateName));
    }

    private void SendEndEvent(string world, string stage, string stateName, bool isComplete)
    {
        List<EventParam> parameters =
        [
            new(nameof(EEventLogParamKey.success), isComplete ? 1 : 0),
            new(nameof(EEventLogParamKey.fail), isComplete ? 0 : 1),
            .. StageParams(world, stage, stateName),
        ];
        // Without this check the time could count from the start of another stage. The remembered
        // start is not cleared, so a repeated end of the same stage measures from the same moment.
        if ((world, stage, stateName) == (_lastWorld, _lastStage, _lastStateName))
            parameters.Add(new(nameof(EEventLogParamKey.timespent), (Clock.Now - _startTime).TotalSeconds));
        EventLogHelper.Send(nameof(EEventLogEvent.level_end), parameters);
    }

    private static List<EventParam> StageParams(string world, string stage, string stateName)
    {
        List<EventParam> parameters =
        [
            new(nameof(EEventLogParamKey.world_id), world),
            new(nameof(EEventLogParamKey.stage_id), stage),
            new(nameof(EEventLogParamKey.stage_state), stateName),
        ];
        parameters.RemoveAll(parameter => parameter.Value is "");
        return parameters;
    }
}
