/*
 * Builds the scene objects of an enemy and wires them together. Place makes a root that carries
 * the layer and the EnemyCharacter, hangs the scaled model below it, and lets small helpers add
 * the body, the senses, the gun and the alert mark. Herd calls Place for its members and pairs
 * them with formation slots in an EnemySwarm. Paths builds the registry of walkable paths; the
 * other two only store a path id and do not look it up. Sizes are taken from the creature and
 * multiplied by EnemyTraits.Scale, so body, agent and overhead anchor follow the model.
 */
using Path = Tarnholt.Routes.Path;

namespace Tarnholt.Content;

/// <summary>Puts enemies, herds and the paths that they walk into a scene.</summary>
internal static class EnemyTemplate
{
    // Bullets fly at a height of 1, and must not pass over the smallest creatures.
    private const float LeastBodyHeight = 1.6f;

    private static readonly Texture LivingSkin = PixelTexture.Solid(Color.White);

    /// <summary>
    /// Both shapes stand above the mesh's origin, so the scaling in AlertPop makes the mark grow
    /// upward from its foot.
    /// </summary>
    private static readonly Mesh AlertMark = MeshBuilder.Make(mesh =>
    {
        Color red = "#FF4F38";
        mesh.Ball(red, Vec.Up * 0.13f, 0.13f, sides: 8);
        mesh.Oval(red, Vec.Up * 0.95f, new Vector3(0.17f, 0.5f, 0.17f));
    });

    private static readonly Material AlertPaint = new() { Name = "Alert", IsUnlit = true };

    /// <summary>
    /// The clip finds its target by the name "Mark", which must stay the name of the child that
    /// AddAlert creates.
    /// </summary>
    private static readonly AnimationClip AlertPop = new AnimationClip("Pop", 0.25f).Scale(
        "Mark",
        (0, 0.2f),
        (0.25f, 1, Easing.Overshoot)
    );

    public static void Register() => Resources.Register("Texture/Die", () => PixelTexture.Solid("#8E8A9C"));

    /// <summary>
    /// The root itself gets no scale. Whatever hangs from it beside the model must therefore be
    /// given sizes that are already multiplied. A pathId left at -1 is stored as it is.
    /// </summary>
    public static EnemyCharacter Place(
        SceneObject parent,
        EEnemyType type,
        Vector3 position,
        float yaw,
        int pathId = -1
    )
    {
        var root = parent.AddObject($"{type}", position, yaw);
        root.Layer = Layers.Of("Enemy");

        var scale = EnemyTraits.Scale(type);
        var creature = CreatureKit.Enemy(type);
        // Without the world pose the creature takes over the root's position and yaw.
        creature.Object.Transform.SetParent(root.Transform, keepWorldPose: false);
        creature.Armature.LocalScale = new Vector3(scale);
        var model = creature.AsFighter<EnemyModel>();
        model._originTexture = LivingSkin;
        if (EnemyTraits.IsChampion(type))
        {
            var aura = Effects.Aura(creature.Object);
            // Follows the scaled body but never drops below 1.2: a radius of 0.8 at scale 1.15
            // gives 0.83 and is raised to 1.2, while 1.5 at 1.4 gives 1.89.
            aura.Transform.LocalScale = new Vector3(MathF.Max(1.2f, creature.Radius * scale * 0.9f));
            aura.PlayOnEnable = true;
        }

        var radius = creature.Radius * scale;
        var height = creature.Size.Y * scale;
        // Measured from the model's height, not from the collider's, which AddBody may raise.
        var overhead = root.AddObject("Overhead", Vec.Up * (height + 0.3f));
        // Wide creatures turn more slowly: a scaled radius of 2 gives 270 degrees a second, and a
        // radius of 1 or less gives the full 540. A creature without a muzzle has no gun, and only
        // champions get a home marker, which hangs from the parent so that it stays put when the
        // enemy walks.
        return root.Add(
            new EnemyCharacter
            {
                _type = type,
                _pathID = pathId,
                _model = model,
                _col = AddBody(root, radius * 1.25f, height),
                _agent = root.Add(
                    new NavAgent { PersonalSpace = radius * 1.15f, AngularSpeed = 540 / MathF.Max(1, radius) }
                ),
                _triggerReceiver = AddSenses(root),
                _gunController = creature.Muzzle is { } muzzle ? AddGun(muzzle) : null,
                _exclamationMarkGo = AddAlert(overhead, scale),
                _infoViewRootTf = overhead.Transform,
                _infoViewHeightOffsetPerCamHeight = 0.075f,
                _resourceTf = root.AddObject("Drops", Vec.Up * 0.4f).Transform,
                // Beside the enemy, not below it: the countdown marks where it comes back, not where it fell.
                _genTimerTf = EnemyTraits.IsChampion(type)
                    ? parent.AddObject($"{type} Home", position + Vec.Up * 0.1f).Transform
                    : null,
                _deadSFX = EnemyTraits.DeathSound(type),
            }
        );
    }

    /// <summary>A herd of one kind, standing in a ring around the first point of its path.</summary>
    public static EnemySwarm Herd(
        SceneObject parent,
        EEnemyType type,
        int count,
        Vector3 position,
        int pathId,
        float idleSeconds = 5
    )
    {
        var herd = parent.AddObject($"{type} Herd", position);
        var formation = herd.AddObject("Formation");
        var swarm = new EnemySwarm
        {
            _rootFormation = formation.Transform,
            _pathID = pathId,
            _idleDuration = idleSeconds,
        };
        // A count of zero skips the loop, and with it the division by count, and leaves an empty
        // swarm.
        for (var i = 0; i < count; i++)
        {
            // Placed at the herd's origin first, because the ring's radius depends on the member's
            // own agent. The member keeps path id -1; the swarm holds the herd's path.
            var member = Place(herd, type, Vector3.Zero, yaw: 150 + i * 25);
            // The ring widens with the herd: four members with a personal space of 1 stand 1 * 1.8
            // + 0.4 = 2.2 from the centre.
            var spread = (member._agent?.PersonalSpace ?? 1) * (1 + 0.2f * count) + 0.4f;
            // Spaces the members evenly, starting at 30 degrees: four of them stand at 30, 120,
            // 210 and 300.
            var slot = Rot.Euler(0, 30 + i * 360f / count, 0).Rotate(Vec.Forward) * spread;
            member.Transform.LocalPosition = slot;
            member._isInSwarm = true;
            swarm._enemies.Add(member);
            // Member and slot share an index in the two lists, so they must be added together.
            // Slots hang from the formation and members from the herd, so moving the formation
            // does not drag the members along.
            swarm._formations.Add(formation.AddObject($"Slot{i}", slot).Transform);
        }
        return herd.Add(swarm);
    }

    /// <summary>The scene's one registry of paths.</summary>
    public static PathHelper Paths(SceneObject parent, params (int Id, Vector3[] Points)[] paths)
    {
        // The points become child objects in the order given. An id that is passed twice yields
        // two entries.
        var root = parent.AddObject("Paths");
        var registry = new PathHelper();
        foreach (var (id, points) in paths)
        {
            var path = root.AddObject($"Path{id}");
            registry._paths.Add(
                new Path
                {
                    _pathID = id,
                    _points = [.. points.Select((at, i) => path.AddObject($"Point{i}", at).Transform)],
                }
            );
        }
        return root.Add(registry);
    }

    private static CapsuleCollider AddBody(SceneObject root, float radius, float height)
    {
        // The capsule reaches from one radius below the ground up to the height, so it has its
        // full width from the ground upward. With radius 0.5 and height 1, the height is raised to
        // 1.6, the capsule is 2.1 long, its centre is at 0.55, and it spans -0.5 to 1.6.
        height = MathF.Max(height, MathF.Max(LeastBodyHeight, radius * 2));
        return root.Add(
            new CapsuleCollider
            {
                Radius = radius,
                Height = height + radius,
                Center = Vec.Up * (height - radius) / 2,
            }
        );
    }

    private static TriggerReceiver AddSenses(SceneObject root)
    {
        // A child of its own, because the sensor needs another layer than the enemy's root. The
        // receiver and its trigger sphere share this object.
        var senses = root.AddObject("Senses");
        senses.Layer = Layers.Of("Sensor");
        return senses.Add(
            new TriggerReceiver
            {
                _layerMask = Layers.Mask("Player"),
                _col = senses.Add(new SphereCollider { IsTrigger = true }),
                _transform = senses.Transform,
            }
        );
    }

    /// <summary>
    /// Sits on the muzzle's own object, so shots and flash follow the model as it moves.
    /// </summary>
    private static GunController AddGun(Transform muzzle) =>
        muzzle.Object.Add(
            new GunController
            {
                _bulletLayerMask = Layers.Mask("Player"),
                _fireTf = muzzle,
                _fireFX = Effects.MuzzleFlash(muzzle.Object),
                _sfxPool = [AudioName.Gun_Shot_0, AudioName.Gun_Shot_1, AudioName.Gun_Shot_2],
            }
        );

    private static SceneObject AddAlert(SceneObject overhead, float scale)
    {
        // The creature's scale goes on this object and the pop on its child, so the clip does not
        // overwrite the scale. The mark stays inactive until the enemy raises it.
        var alert = overhead.AddObject("Alert", scale: scale).Looping(AlertPop);
        alert.AddObject("Mark").Showing(AlertMark, AlertPaint).Add(new Outline { Color = Color.White });
        alert.SetActive(false);
        return alert;
    }
}
