namespace Tarnholt.Playtest;

/// <summary>Ends a scenario that is stuck or has found the game wrong.</summary>
public sealed class ScenarioFailure(string message) : Exception(message);
