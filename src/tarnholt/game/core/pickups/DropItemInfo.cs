namespace Tarnholt;

/// <summary>One resource that an enemy drops: its total value, split evenly over its pickups.</summary>
[Shared]
public sealed class DropItemInfo
{
    public DropItemInfo(EDropItemType type, int totalValue, IReadOnlyList<DropItemObjInfo> objInfos)
    {
        Type = type;
        TotalValue = totalValue;
        ObjInfos = objInfos;
        var count = objInfos.Sum(info => info.Count);
        (ValuePerItem, ExtraValue) = count == 0 ? (0, totalValue) : Math.DivRem(totalValue, count);
    }

    public EDropItemType Type { get; }
    public int TotalValue { get; }
    public int ValuePerItem { get; }

    /// <summary>What the even split leaves over.</summary>
    public int ExtraValue { get; }
    public IReadOnlyList<DropItemObjInfo> ObjInfos { get; }
}
