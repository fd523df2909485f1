namespace Quorvane.Util;

/// <summary>Marks the root of a scene in which the loading overlay is tried out.</summary>
public sealed class SimpleLoadingTestMain : Component;
