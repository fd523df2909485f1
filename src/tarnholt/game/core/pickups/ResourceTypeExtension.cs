/*
 * Links a resource type to its pool, to its absorbed amount in UserData and to the check whether
 * more can be absorbed. The amounts live in UserData alone; these extension methods only pick the
 * right property for the type.
 */
namespace Tarnholt;

/// <summary>Reads and adds to what the player carries, by resource type.</summary>
public static class ResourceTypeExtension
{
    public static EIngameObjectType ConvertToIngameObjectType(this EResourceType type) =>
        type switch
        {
            EResourceType.Meat => EIngameObjectType.Pool_Meat,
            EResourceType.Amber => EIngameObjectType.Pool_Amber,
            EResourceType.Gem => EIngameObjectType.Pool_Gem,
            _ => EIngameObjectType.Unknown,
        };

    /// <summary>
    /// The cast carries the number over, so meat, amber and gem must have equal values in both
    /// enums. Other types fail before the cast is reached.
    /// </summary>
    public static bool IsAbsorbable(this EResourceType type) =>
        type is EResourceType.Meat or EResourceType.Amber or EResourceType.Gem
        && UserData.CheckAbsorbable((ECurrencyType)type);

    /// <summary>
    /// Experience also answers -1, although CalResource can add to it, so callers must not take -1
    /// for an amount.
    /// </summary>
    public static int GetResource(this EResourceType type) =>
        type switch
        {
            EResourceType.Meat => UserData.MeatAbsorbed,
            EResourceType.Amber => UserData.AmberAbsorbed,
            EResourceType.Gem => UserData.GemAbsorbed,
            _ => -1,
        };

    /// <summary>
    /// Types without a case are ignored silently.
    /// </summary>
    public static void CalResource(this EResourceType type, int value)
    {
        switch (type)
        {
            case EResourceType.Meat:
                UserData.MeatAbsorbed += value;
                break;
            // Amber and gems have no capacity, and a sum that wrapped round would be banked as a debt.
            case EResourceType.Amber:
                UserData.AmberAbsorbed = Amount.Add(UserData.AmberAbsorbed, value);
                break;
            case EResourceType.Gem:
                UserData.GemAbsorbed = Amount.Add(UserData.GemAbsorbed, value);
                break;
            case EResourceType.Exp:
                UserData.Exp += value;
                break;
        }
    }
}
