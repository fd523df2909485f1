namespace Tarnholt;

/// <summary>When a <see cref="Tracker"/> follows its target by itself.</summary>
public enum UpdateTime
{
    Manual = 0,
    AfterFrame = 1,
}
