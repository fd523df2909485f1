namespace Tarnholt.Common;

/// <summary>The kinds of continuous vibration.</summary>
public enum EContinuousType
{
    Default = 0,
}
