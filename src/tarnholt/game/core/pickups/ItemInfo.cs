namespace Tarnholt;

/// <summary>A settings asset that names an amount of one item.</summary>
public sealed class ItemInfo : Asset
{
    public EItemType Type { get; init; } = EItemType.Unknown;
    public int Amount { get; init; }
}
