/*
 * Maps the status to a live-ops progress value and sends both a world and a stage text each time.
 * Without a world the number 0 stands in, giving a text that ends in _0, while a missing score
 * stays null.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports stages to live-ops as progression events.</summary>
public sealed class StageEventHandler_LiveOps : StageEventHandler
{
    protected override void Report(EProgressionStatus status, StageRef stage, int? score) =>
        ExternalServices.LiveOps.SendProgression(
            status switch
            {
                EProgressionStatus.Start => ELiveOpsProgress.Started,
                EProgressionStatus.Complete => ELiveOpsProgress.Completed,
                _ => ELiveOpsProgress.Failed,
            },
            $"{stage.WorldType ?? Texts.Prefix_World}_{stage.WorldId ?? 0}",
            $"{stage.StageType ?? Texts.Prefix_Stage}_{stage.StageId}",
            score?.ToString()
        );
}
