namespace Quorvane.Statics;

/// <summary>How the store treats a real-money product.</summary>
public enum EProductCategory
{
    Unknown = 0,
    Consumable = 1,
    Nonconsumable = 2,
    Subscription = 3,
}
