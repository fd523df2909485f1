/*
 * Filters stage events down to those with an attribution token and tracks that token alone. A
 * failure, a type that does not match the settings, or a missing token ends the report silently.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports the starts and completions for which the attribution settings hold a token.</summary>
public sealed class StageEventHandler_Attribution : StageEventHandler
{
    protected override void Report(EProgressionStatus status, StageRef stage, int? score)
    {
        if (status == EProgressionStatus.Fail)
            return;
        if (
            !Matches(stage.StageType, Texts.AttributionKey_Stage)
            || !Matches(stage.WorldType, Texts.AttributionKey_World)
        )
            return;

        var action = status == EProgressionStatus.Start ? ESpecificActionStyle.Start : ESpecificActionStyle.End;
        // World number and state name take no part in the lookup, so stage 5 asks for the same
        // token in world 1 and world 2.
        AttributionEventSettings.Instance.TryGetSpecificEventToken(
            ESpecificValueStyle.Level,
            action,
            stage.StageId,
            out var token
        );
        if (string.IsNullOrEmpty(token))
            return;

        DebugLogger.Log(
            nameof(StageEventHandler_Attribution),
            $"{status}Stage",
            $"valueStyle: Level,  stageId: {stage.StageId}"
        );
        ExternalServices.Attribution.TrackEvent(token);
    }

    /// <summary>
    /// A null type passes, as the caller gave none; a given one must equal the key exactly, case
    /// included.
    /// </summary>
    private static bool Matches(string? type, string key) => type is null || type == key;
}
