namespace Quorvane.Engine;

/// <summary>How a value travels from the key before to the key that names the easing.</summary>
public enum Easing
{
    /// <summary>Starts and stops gently.</summary>
    Smooth,
    Linear,

    /// <summary>Starts gently and arrives at full speed.</summary>
    In,

    /// <summary>Starts at full speed and arrives gently.</summary>
    Out,

    /// <summary>Shoots past the key and settles back.</summary>
    Overshoot,

    /// <summary>Holds the earlier value, then jumps.</summary>
    Step,
}
