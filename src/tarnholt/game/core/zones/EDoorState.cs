namespace Tarnholt;

/// <summary>On which side of a <see cref="Zone_Door"/> the player is.</summary>
public enum EDoorState
{
    Unknown = -1,
    Player_In = 0,
    Player_Out = 1,
}
