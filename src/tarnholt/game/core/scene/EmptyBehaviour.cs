namespace Tarnholt;

/// <summary>A component without behaviour, for an object that only has to be found or referred to.</summary>
public sealed class EmptyBehaviour : Component;
