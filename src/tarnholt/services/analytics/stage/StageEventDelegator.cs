/*
 * Mirrors the eighteen overloads of IStageEventHandler, each forwarding to the one with the same
 * parameters, so a handler can tell which details the caller gave. The handlers come from the
 * TryAdd overrides, and the funnel one is added only if the settings ask for it. Game analytics
 * can thus receive a stage twice, as a progression from StageEventHandler_GameStats and as a
 * funnel step from StageEventHandler_Funnel.
 */
namespace Quorvane.Core.AnalyticsV2.Delegator;

/// <summary>Passes the starts, completions and failures of stages to each service that takes them.</summary>
public sealed class StageEventDelegator : EventDelegator<IStageEventHandler>
{
    public void StartStage(int stageId) => Forward(handler => handler.StartStage(stageId));

    /// <summary>
    /// Both integers share a type, so swapping them in the lambda would still compile and would
    /// report stage 5 of world 2 as stage 2 of world 5.
    /// </summary>
    public void StartStage(int worldId, int stageId) => Forward(handler => handler.StartStage(worldId, stageId));

    public void StartStage(int worldId, int stageId, string stateName) =>
        Forward(handler => handler.StartStage(worldId, stageId, stateName));

    public void StartStage(string stageType, int stageId) => Forward(handler => handler.StartStage(stageType, stageId));

    public void StartStage(string worldType, int worldId, string stageType, int stageId) =>
        Forward(handler => handler.StartStage(worldType, worldId, stageType, stageId));

    public void StartStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        Forward(handler => handler.StartStage(worldType, worldId, stageType, stageId, stateName));

    public void CompleteStage(int stageId, int score) => Forward(handler => handler.CompleteStage(stageId, score));

    /// <summary>
    /// The three integers are world, stage and score, in that order. Dropping the first from the
    /// forwarded call would still compile, as a stage and score without a world.
    /// </summary>
    public void CompleteStage(int worldId, int stageId, int score) =>
        Forward(handler => handler.CompleteStage(worldId, stageId, score));

    public void CompleteStage(int worldId, int stageId, string stateName, int score) =>
        Forward(handler => handler.CompleteStage(worldId, stageId, stateName, score));

    /// <summary>
    /// A leading string selects the form with a stage type: ("Bonus", 4, 900) is stage 4 of type
    /// Bonus with a score of 900.
    /// </summary>
    public void CompleteStage(string stageType, int stageId, int score) =>
        Forward(handler => handler.CompleteStage(stageType, stageId, score));

    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, int score) =>
        Forward(handler => handler.CompleteStage(worldType, worldId, stageType, stageId, score));

    public void CompleteStage(
        string worldType,
        int worldId,
        string stageType,
        int stageId,
        string stateName,
        int score
    ) => Forward(handler => handler.CompleteStage(worldType, worldId, stageType, stageId, stateName, score));

    public void FailStage(int stageId) => Forward(handler => handler.FailStage(stageId));

    public void FailStage(int worldId, int stageId) => Forward(handler => handler.FailStage(worldId, stageId));

    public void FailStage(int worldId, int stageId, string stateName) =>
        Forward(handler => handler.FailStage(worldId, stageId, stateName));

    public void FailStage(string stageType, int stageId) => Forward(handler => handler.FailStage(stageType, stageId));

    public void FailStage(string worldType, int worldId, string stageType, int stageId) =>
        Forward(handler => handler.FailStage(worldType, worldId, stageType, stageId));

    public void FailStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        Forward(handler => handler.FailStage(worldType, worldId, stageType, stageId, stateName));

    protected override void TryAddGameStatsHandler() => Add(new StageEventHandler_GameStats());

    protected override void TryAddEventLogHandler() => Add(new StageEventHandler_EventLog());

    protected override void TryAddAttribution() => Add(new StageEventHandler_Attribution());

    protected override void TryAddFunnel()
    {
        // The pattern fails for null settings as well as for a switched-off funnel, and then no
        // funnel handler is added. The settings are read when this method runs, not at each event.
        if (AnalyticsSender.Settings is { UseStageAutoFunnel: true })
            Add(new StageEventHandler_Funnel());
    }

    protected override void TryAddLiveOps() => Add(new StageEventHandler_LiveOps());
}
