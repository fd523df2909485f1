/*
 * Gathers what an overload was given into a StageRef, adds a status and, for completions, a score,
 * and passes them to Report, the one method a subclass must write. Details that the overload lacks
 * stay null there, and the subclass decides whether to omit them or fill in a default, often from
 * Texts. The public methods are not virtual and keep no state, so a service's own treatment of
 * stages belongs in its Report.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Base of the stage handlers, which folds the eighteen forms of a stage event into one report.</summary>
public abstract class StageEventHandler : IStageEventHandler
{
    /// <summary>
    /// Falls back to a fresh default _StageSettings if either the settings or their stage part is
    /// null, so subclasses can read prefixes and keys without a null check. It is evaluated on each
    /// access, so settings assigned later are picked up.
    /// </summary>
    protected static _StageSettings Texts => AnalyticsSender.Settings?.StageSettings ?? new();

    public void StartStage(int stageId) => Report(EProgressionStatus.Start, new(stageId));

    /// <summary>
    /// WorldId has to be named, because the second position of StageRef is StageType, a string.
    /// World 0 stays distinct from a null WorldId, which means that no world was given.
    /// </summary>
    public void StartStage(int worldId, int stageId) =>
        Report(EProgressionStatus.Start, new(stageId, WorldId: worldId));

    public void StartStage(int worldId, int stageId, string stateName) =>
        Report(EProgressionStatus.Start, new(stageId, WorldId: worldId, StateName: stateName));

    public void StartStage(string stageType, int stageId) =>
        Report(EProgressionStatus.Start, new(stageId, StageType: stageType));

    /// <summary>
    /// Passed by position in this method's order, worldType would land in StageType and stageType
    /// in WorldType, and the code would still compile; the argument names prevent that.
    /// </summary>
    public void StartStage(string worldType, int worldId, string stageType, int stageId) =>
        Report(EProgressionStatus.Start, new(stageId, WorldType: worldType, WorldId: worldId, StageType: stageType));

    public void StartStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        Report(
            EProgressionStatus.Start,
            new(stageId, WorldType: worldType, WorldId: worldId, StageType: stageType, StateName: stateName)
        );

    /// <summary>
    /// A score of 0 is passed on as 0, so Report can tell it from the null of a start or failure.
    /// </summary>
    public void CompleteStage(int stageId, int score) => Report(EProgressionStatus.Complete, new(stageId), score);

    public void CompleteStage(int worldId, int stageId, int score) =>
        Report(EProgressionStatus.Complete, new(stageId, WorldId: worldId), score);

    public void CompleteStage(int worldId, int stageId, string stateName, int score) =>
        Report(EProgressionStatus.Complete, new(stageId, WorldId: worldId, StateName: stateName), score);

    public void CompleteStage(string stageType, int stageId, int score) =>
        Report(EProgressionStatus.Complete, new(stageId, StageType: stageType), score);

    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, int score) =>
        Report(
            EProgressionStatus.Complete,
            new(stageId, WorldType: worldType, WorldId: worldId, StageType: stageType),
            score
        );

    public void CompleteStage(
        string worldType,
        int worldId,
        string stageType,
        int stageId,
        string stateName,
        int score
    ) =>
        Report(
            EProgressionStatus.Complete,
            new(stageId, WorldType: worldType, WorldId: worldId, StageType: stageType, StateName: stateName),
            score
        );

    public void FailStage(int stageId) => Report(EProgressionStatus.Fail, new(stageId));

    public void FailStage(int worldId, int stageId) => Report(EProgressionStatus.Fail, new(stageId, WorldId: worldId));

    public void FailStage(int worldId, int stageId, string stateName) =>
        Report(EProgressionStatus.Fail, new(stageId, WorldId: worldId, StateName: stateName));

    public void FailStage(string stageType, int stageId) =>
        Report(EProgressionStatus.Fail, new(stageId, StageType: stageType));

    public void FailStage(string worldType, int worldId, string stageType, int stageId) =>
        Report(EProgressionStatus.Fail, new(stageId, WorldType: worldType, WorldId: worldId, StageType: stageType));

    public void FailStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        Report(
            EProgressionStatus.Fail,
            new(stageId, WorldType: worldType, WorldId: worldId, StageType: stageType, StateName: stateName)
        );

    /// <summary>Only a completion has a score.</summary>
    protected abstract void Report(EProgressionStatus status, StageRef stage, int? score = null);
}
