/*
 * Sends a design event for each start and completion up to the last funnel stage, with a path made
 * from the tutorial category, a step name and Start or End.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports the first few stages to game analytics as steps of the tutorial funnel.</summary>
public sealed class StageEventHandler_Funnel : StageEventHandler
{
    protected override void Report(EProgressionStatus status, StageRef stage, int? score)
    {
        // The last stage itself still counts. With null settings the comparison is false, so no
        // upper limit applies.
        if (status == EProgressionStatus.Fail || stage.StageId > AnalyticsSender.Settings?.AutoFunnelLastStage)
            return;

        var action = status == EProgressionStatus.Start ? EFunnelAction.Start : EFunnelAction.End;
        // The start of stage 1, with no world or in world 1, is named FirstOpen; its end keeps the
        // usual name, such as Level001.
        var isFirstOpen = action == EFunnelAction.Start && stage is { StageId: 1, WorldId: null or 1 };
        var eventLog = isFirstOpen ? nameof(EFunnelEventKey.FirstOpen) : EventLogOf(stage);
        ExternalServices.GameStats.SendDesign(FunnelPath.Of(EFunnelCategory.Tutorial, eventLog, action));
    }

    private static string EventLogOf(StageRef stage)
    {
        // Without types, stage 3 of world 2 gives World002_Level003, and a state name follows
        // after another underscore.
        var text = $"{stage.StageType ?? nameof(EFunnelEventKey.Level)}{stage.StageId:D3}";
        if (stage.WorldId is { } worldId)
            text = $"{stage.WorldType ?? nameof(EFunnelEventKey.World)}{worldId:D3}_{text}";
        return stage.StateName is null ? text : $"{text}_{stage.StateName}";
    }
}
