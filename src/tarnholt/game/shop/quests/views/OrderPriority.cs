namespace Tarnholt;

/// <summary>Where a quest's panel sits in the list.</summary>
public enum OrderPriority
{
    Top_Priority = 0,
    Mid_Priority = 1,
    Bottom_Priority = 2,
}
