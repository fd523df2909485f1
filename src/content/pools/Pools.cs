/*
 * Registers factories for the effect, pickup and enemy pools. For each effect and object type
 * there is a pool element whose prefab is built by Effect or Of, beside a pool component that
 * lists the types. Of chooses between Pickup and Bullet and then stamps the shared fields on the
 * result.
 */
namespace Tarnholt.Content;

/// <summary>The pools of effects, pickups and projectiles, with the templates that they copy.</summary>
internal static class Pools
{
    /// <summary>
    /// Handed to each pickup as its wait before it starts to disappear; projectiles do not use it.
    /// </summary>
    private const float PickupLifetime = 40;

    public static void Register()
    {
        // Unknown gets no pool element. Except also drops repeated values, so two enum names for
        // one value would not register the same path twice.
        EEffectType[] effects = [.. Enum.GetValues<EEffectType>().Except([EEffectType.Unknown])];
        Register($"{EffectPool.PATH_NAME}/EffectPool", () => new EffectPool { _effectTypes = effects });
        // The loop variable is new in each round, so each factory keeps its own type.
        foreach (var type in effects)
            Register($"{EffectPool.PATH_NAME}/{type}", () => new EffectPoolElement { _prefab = Effect(type) });

        EIngameObjectType[] objects = [.. Enum.GetValues<EIngameObjectType>().Except([EIngameObjectType.Unknown])];
        Register(
            $"{IngameObjectPool.PATH_NAME}/IngameObjectPool",
            () => new IngameObjectPool { _ingameObjectTypes = objects }
        );
        foreach (var type in objects)
            Register($"{IngameObjectPool.PATH_NAME}/{type}", () => new IngameObjectPoolElement { _prefab = Of(type) });

        // The scene places every enemy itself.
        Register($"{EnemyUnitPool.PATH_NAME}EnemyUnitPool", () => new EnemyUnitPool());
    }

    /// <summary>
    /// Names the object after the last part of the path: "A/B" gives "B", and a path without a
    /// slash is used whole, since -1 + 1 starts at 0. The component is made inside the factory, not
    /// while registering.
    /// </summary>
    private static void Register<T>(string path, Func<T> make)
        where T : Component =>
        Resources.Register(path, () => new SceneObject(path[(path.LastIndexOf('/') + 1)..]).Add(make()));

    private static EffectObject Effect(EEffectType type)
    {
        // The notice that the particles have stopped reaches only their own object.
        var particles = Effects.Of(type, new SceneObject("Effect"));
        // The parent served only to create the particles. Once detached, their own object is the
        // root of the template.
        particles.Transform.SetParent(null);
        return particles.Object.Add(
            new EffectObject
            {
                _type = type,
                _transform = particles.Transform,
                _particle = particles,
            }
        );
    }

    /// <summary>
    /// Builds the template for one type. The type and transform are set here, after the switch, so
    /// neither Pickup nor Bullet has to.
    /// </summary>
    private static IngameObject Of(EIngameObjectType type)
    {
        var root = new SceneObject(type.ToString());
        // The sizes of dropped meat differ in mesh and radius only, while Pool_Meat is a plain
        // Item. Any type without a case of its own becomes a bullet, so a new pickup needs its own
        // line.
        var made = type switch
        {
            EIngameObjectType.Pool_Meat => Pickup<Item>(root, EItemType.Meat, PickupModels.Meat, 0.26f),
            EIngameObjectType.Pool_Meat_Small => Pickup<DropItem>(root, EItemType.Meat, PickupModels.Meat, 0.26f),
            EIngameObjectType.Pool_Meat_Medium => Pickup<DropItem>(
                root,
                EItemType.Meat,
                PickupModels.MediumMeat,
                0.38f
            ),
            EIngameObjectType.Pool_Meat_Large => Pickup<DropItem>(root, EItemType.Meat, PickupModels.LargeMeat, 0.48f),
            EIngameObjectType.Pool_Amber => Pickup<DropItem>(root, EItemType.Amber, PickupModels.Amber, 0.38f),
            EIngameObjectType.Pool_Gem => Pickup<DropItem>(root, EItemType.Gem, PickupModels.Gem, 0.4f),
            _ => Bullet(root),
        };
        (made._objectType, made._transform) = (type, root.Transform);
        return made;
    }

    private static IngameObject Pickup<T>(SceneObject root, EItemType type, Mesh mesh, float radius)
        where T : Item, new()
    {
        root.Showing(mesh).Layer = Layers.Of("AbsorbItem");
        // The shadow is wider than the collider: a radius of 0.26 gives 0.442.
        root.Add(new BlobShadow { Radius = radius * 1.7f, GroundY = 0 });
        return root.Add(
            new T
            {
                _itemType = type,
                _col = root.Add(new SphereCollider { Radius = radius }),
                _rigid = root.Add(new Body { GravityScale = 5, Friction = 2 }),
                _outline = root.Add<Outline>(),
                _absorbScaleCurve = Curve.Through((0, 1.1f), (0.4f, 1.3f), (1, 0.4f)),
                _isDisappear = true,
                _waitTimeFromStartDisappear = PickupLifetime,
            }
        );
    }

    private static IngameObject Bullet(SceneObject root)
    {
        root.Showing(PickupModels.Bullet, new Material { IsUnlit = true }).Layer = Layers.Of("Projectile");
        // Swept, so that a fast bullet is tested along its path and not only where each step ends.
        var tip = root.Add(
            new SphereCollider
            {
                Radius = 0.3f,
                IsTrigger = true,
                IsSwept = true,
            }
        );
        return root.Add(new Projectile { _col = tip });
    }
}
