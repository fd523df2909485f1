namespace Tarnholt;

/// <summary>Finds the pool of the object that stands for an item or a resource.</summary>
public static class ObjectHelper
{
    /// <summary>Only meat is stacked as an item, so only meat has a pool here.</summary>
    public static EIngameObjectType ConvertToIngameObjectType(EItemType type) =>
        type == EItemType.Meat ? EIngameObjectType.Pool_Meat : EIngameObjectType.Unknown;

    public static EIngameObjectType ConvertToIngameObjectType(EResourceType type) => type.ConvertToIngameObjectType();
}
