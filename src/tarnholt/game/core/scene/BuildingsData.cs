namespace Tarnholt;

/// <summary>Marks the object under which a scene keeps its buildings.</summary>
public sealed class BuildingsData : Component;
