/*
 * Scatters pickups taken from IngameObjectPool around a point and throws them outwards.
 * EmitItemAsCornShape splits a drop's total value over its objects and writes a value on each
 * DropItem, while GenerateResourcesWithCornShape leaves the values alone. Both go through Place
 * and then Throw, in that order, because Place resets the scale that Throw sets.
 */
namespace Tarnholt;

/// <summary>Scatters pickups in a cone around a point.</summary>
public static class ResourceGenerator
{
    private const float FORCE_VALUE = 8;
    private const float DIRECTION_VALUE_Y = 1.5f;
    private const float ANGLE_MIN = -30;
    private const float ANGLE_MAX = 30;
    private const int MAX_SCALE_LEVEL = 3;

    private static readonly (float Min, float Max) RADIUS_MIN_MAX = (0.5f, 1.2f);
    private static readonly Vector3 INIT_VELOCITY_VAULE = new(0, 5, 0);

    /// <summary>Emits an enemy's drop; the first pickups carry what does not divide evenly.</summary>
    public static void EmitItemAsCornShape(DropItemInfo? info, Vector3 center)
    {
        if (info is null)
            return;

        var multiplier = RVBuffManager.GetBuffValue(ERVBuffType.MeatAmount);
        if (multiplier > 1)
        {
            // At least 1 is added however small the drop: with a multiplier of 1.2 a total of 10
            // gains 2, and a total of 1, whose 0.2 rounds to 0, still gains 1.
            var bonus = Math.Max(1, Scalar.RoundToInt((multiplier - 1) * info.TotalValue));
            info = new DropItemInfo(info.Type, info.TotalValue + bonus, info.ObjInfos);
        }

        // Counts down across all the object types of the drop, not afresh for each. With
        // ValuePerItem 2 and ExtraValue 3, four objects carry 3, 3, 3 and 2.
        var extra = info.ExtraValue;
        foreach (var objInfo in info.ObjInfos)
        {
            for (var i = 0; i < objInfo.Count; i++)
                EmitItem(objInfo.Type, info.ValuePerItem + (extra-- > 0 ? 1 : 0), center);
        }
    }

    /// <summary>Scatters objects of one pool type, each with the value it has.</summary>
    public static void GenerateResourcesWithCornShape(int count, EIngameObjectType type, Vector3 center)
    {
        // Stops early when the pool gives nothing, so fewer than count objects may appear.
        for (var i = 0; i < count && IngameObjectPool.Get(type) is { } ingameObject; i++)
        {
            var radius = Rng.Range(RADIUS_MIN_MAX.Min, RADIUS_MIN_MAX.Max);
            var offset = (Rng.InsideUnitCircle * radius).OnGround(height: radius);
            Place(ingameObject, center + offset);
            if (ingameObject is Item item)
                Throw(item, (offset + Vec.Up * DIRECTION_VALUE_Y).Normalized());
        }
    }

    private static void EmitItem(EIngameObjectType type, int value, Vector3 center)
    {
        var ingameObject = IngameObjectPool.Get(type);
        // Null ends up here too; an object of another class goes straight back to its pool.
        if (ingameObject is not DropItem item)
        {
            ingameObject?.Return();
            return;
        }

        var tilt = Rot.Euler(Rng.Range(ANGLE_MIN, ANGLE_MAX), 0, Rng.Range(ANGLE_MIN, ANGLE_MAX));
        var direction = tilt.Rotate(Vec.Up);
        Place(item, center + direction);
        Throw(item, direction);
        item.SetCurrencyValue(value);
    }

    private static void Place(IngameObject ingameObject, Vector3 position)
    {
        var root = ingameObject.Object.Transform;
        root.Position = position;
        root.Rotation = Rot.Look(Rng.OnUnitSphere) * Rot.Euler(0, 0, Rng.Range(0f, 360f));
        root.LocalScale = Vector3.One;
    }

    private static void Throw(Item item, Vector3 direction)
    {
        // Level 1 gives step 0, level 2 step 1, and level 3 or higher step 2.
        item.SetScale(Math.Min(MAX_SCALE_LEVEL, UserData.Level) - 1);
        item.SetStackState(isStack: false, canAbsorb: false);
        item.AddForceTorque(direction * FORCE_VALUE, direction, INIT_VELOCITY_VAULE);
    }
}
