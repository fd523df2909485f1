namespace Tarnholt;

/// <summary>The price of a building, and whether the player owns it from the start.</summary>
public sealed class BuildingBaseInfo : Asset
{
    public bool IsPurchased { get; init; }
    public int Cost { get; init; }
}
