namespace Tarnholt;

/// <summary>Maps a pickup's type to the resource that it gives.</summary>
public static class ItemTypeExtension
{
    public static EResourceType ConvertToResourceType(this EItemType type) =>
        type is EItemType.Meat or EItemType.Amber or EItemType.Gem ? (EResourceType)type : EResourceType.Unknown;

    public static bool IsAbsorbable(this EItemType type) => type.ConvertToResourceType().IsAbsorbable();
}
