/*
 * Offers six overloads for each of three outcomes, from a bare stage number to one with world,
 * types and state name, so that a caller gives just the details it has.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports the starts, completions and failures of stages to one service.</summary>
public interface IStageEventHandler : IEventHandler
{
    void StartStage(int stageId);
    void StartStage(int worldId, int stageId);
    void StartStage(int worldId, int stageId, string stateName);
    void StartStage(string stageType, int stageId);
    void StartStage(string worldType, int worldId, string stageType, int stageId);
    void StartStage(string worldType, int worldId, string stageType, int stageId, string stateName);
    /// <summary>
    /// Two integers mean stage and score here, whereas in StartStage and FailStage they mean world
    /// and stage: (3, 5) is stage 3 with score 5 here, but world 3, stage 5 there.
    /// </summary>
    void CompleteStage(int stageId, int score);
    void CompleteStage(int worldId, int stageId, int score);
    void CompleteStage(int worldId, int stageId, string stateName, int score);
    void CompleteStage(string stageType, int stageId, int score);
    void CompleteStage(string worldType, int worldId, string stageType, int stageId, int score);
    void CompleteStage(string worldType, int worldId, string stageType, int stageId, string stateName, int score);
    void FailStage(int stageId);
    void FailStage(int worldId, int stageId);
    void FailStage(int worldId, int stageId, string stateName);
    void FailStage(string stageType, int stageId);
    void FailStage(string worldType, int worldId, string stageType, int stageId);
    void FailStage(string worldType, int worldId, string stageType, int stageId, string stateName);
}
