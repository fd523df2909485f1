namespace Quorvane.Engine;

/// <summary>How a positioned sound fades between its minimum and maximum distance.</summary>
public enum AudioRolloff
{
    Logarithmic = 0,
    Linear = 1,

    /// <summary>No fading by the engine: the owner sets the volume.</summary>
    Custom = 2,
}
