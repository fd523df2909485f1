/*
 * Describes one group of pickups by pool type and count, and lets a drop name it by resource and
 * size instead, which PoolTypeOf translates before the main constructor runs.
 */
namespace Tarnholt;

/// <summary>How many pickups of one pool type a drop scatters.</summary>
[Shared]
public sealed record DropItemObjInfo(EIngameObjectType Type, int Count)
{
    /// <summary>Only meat comes in sizes.</summary>
    public DropItemObjInfo(EDropItemType type, EDropItemSize size, int count)
        : this(PoolTypeOf(type, size), count) { }

    /// <summary>
    /// The last arm catches small meat as well as unknown sizes and types: a large gem gives
    /// Pool_Gem, while None gives Pool_Meat_Small.
    /// </summary>
    private static EIngameObjectType PoolTypeOf(EDropItemType type, EDropItemSize size) =>
        (type, size) switch
        {
            (EDropItemType.Amber, _) => EIngameObjectType.Pool_Amber,
            (EDropItemType.Gem, _) => EIngameObjectType.Pool_Gem,
            (EDropItemType.Meat, EDropItemSize.Large) => EIngameObjectType.Pool_Meat_Large,
            (EDropItemType.Meat, EDropItemSize.Midium) => EIngameObjectType.Pool_Meat_Medium,
            _ => EIngameObjectType.Pool_Meat_Small,
        };
}
