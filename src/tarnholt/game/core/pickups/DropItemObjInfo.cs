namespace Tarnholt;

/// <summary>How many pickups of one pool type a drop scatters.</summary>
[Shared]
public sealed record DropItemObjInfo(EIngameObjectType Type, int Count);
