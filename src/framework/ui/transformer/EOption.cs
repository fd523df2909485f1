namespace Quorvane.Util.SimpleTF;

/// <summary>The channels of a pose that a move drives.</summary>
[Flags]
public enum EOption
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
}
