namespace Quorvane.Statics;

/// <summary>The look of a dropped object.</summary>
public enum EDropObjectType
{
    Unknown = 0,
    Meat = 0,
    Amber = 1,
    Horn = 2,
}
