/*
 * Sets the template paths for pooled world objects and puts a check in front of the inherited
 * Return.
 */
namespace Tarnholt;

/// <summary>The pools of pickups and projectiles.</summary>
public sealed class IngameObjectPool : PoolRegistry<IngameObjectPool, EIngameObjectType, IngameObject>
{
    public const string PATH_NAME = "Pool/IngameObject";

    internal EIngameObjectType[] _ingameObjectTypes = [];

    protected override EIngameObjectType[] Types => _ingameObjectTypes;

    public static void Init() => Init(PATH_NAME + "/IngameObjectPool", PATH_NAME + "/");

    /// <summary>
    /// Hides the base method, because that one passes the object on unchecked and the element would
    /// dereference a null.
    /// </summary>
    public static new void Return(EIngameObjectType type, IngameObject? ingameObject)
    {
        if (ingameObject.IsLive())
            PoolRegistry<IngameObjectPool, EIngameObjectType, IngameObject>.Return(type, ingameObject);
        else
            Log.Error(Tag + "[OnReturn] ingameObject가 입니다.");
    }
}
