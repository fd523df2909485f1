/*
 * Prints the stage through the record's generated text, which shows its null fields too, and
 * appends the score only when there is one.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Writes stage events to the debug log.</summary>
public sealed class StageEventHandler_Dummy : StageEventHandler
{
    protected override void Report(EProgressionStatus status, StageRef stage, int? score) =>
        DebugLogger.Log(
            nameof(StageEventHandler_Dummy),
            $"{status}Stage",
            score is null ? $"{stage}" : $"{stage},  score: {score}"
        );
}
