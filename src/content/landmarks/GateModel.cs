/*
 * Models a closed gate and the clips that open it. Build shares one wing mesh and one padlock mesh
 * between gates but makes the pillars anew for each, since they carry the banner's colour. The
 * clips reach the parts by paths that begin with Name, so the names given in Build must match
 * them. Opening ends at the angles at which StandingOpen puts the wings, so both show the same
 * open gate.
 */
namespace Tarnholt.Content;

/// <summary>A log gate between two tusked pillars, as wide as a bridge, whose wings swing away from the camera.</summary>
public static class GateModel
{
    public const string Name = "Gate";

    /// <summary>The width of the passage at scale 1.</summary>
    public const float Width = 7;

    public const float OpeningTime = 2;

    /// <summary>
    /// Applied with opposite signs, because the right wing starts half a turn round: the left goes
    /// from 0 to -92, the right from 180 to 272.
    /// </summary>
    private const float OpenAngle = 92;

    private static readonly Color Stone = "#A9A39B";
    private static readonly Color PaleStone = "#CFC8BB";
    private static readonly Color Ivory = "#FFF4DC";
    private static readonly Color DarkWood = "#6E4526";

    private static Mesh Wing => field ??= MeshBuilder.Make(ShapeWing);

    private static Mesh Padlock => field ??= MeshBuilder.Make(ShapePadlock);

    /// <param name="banner">The colour of the zone behind it.</param>
    public static SceneObject Build(SceneObject parent, Color banner, Vector3 position = default, float scale = 1)
    {
        var gate = parent.AddObject(Name, position, scale: scale);
        gate.Showing(MeshBuilder.Make(mesh => mesh.BothSides(() => ShapePillar(mesh, banner))));
        // The wing's mesh reaches from its hinge at x = 0 to x = 3.5. Hinged at -3.5, the left one
        // ends in the middle; the right one is the same mesh turned to reach back from 3.5.
        gate.AddObject("Left", Vec.Left * Width / 2).Showing(Wing);
        gate.AddObject("Right", Vec.Right * Width / 2, yaw: 180).Showing(Wing);
        gate.AddObject("Padlock", new Vector3(0, 1.6f, -0.6f)).Showing(Padlock).Add<Outline>();
        Effects.Appear(gate);
        return gate;
    }

    /// <summary>The padlock rattles and bursts, and the wings swing open. It is played on the gate's parent.</summary>
    public static AnimationClip Opening() =>
        new AnimationClip("Opening", OpeningTime)
            .Roll($"{Name}/Padlock", (0, 0), (0.1f, 16), (0.2f, -16), (0.3f, 20), (0.4f, -20), (0.5f, 0))
            .Scale($"{Name}/Padlock", (0, 1), (0.5f, 1.35f), (0.65f, 0))
            .Flag<ParticleSystem>($"{Name}/Appear", PlayWhenSet, (0, false), (0.55f, true), (0.7f, false))
            .Rotation($"{Name}/Left", (0.6f, Yaw(0)), (1.8f, Yaw(-OpenAngle), Easing.Overshoot))
            .Rotation($"{Name}/Right", (0.6f, Yaw(180)), (1.8f, Yaw(180 + OpenAngle), Easing.Overshoot));

    /// <summary>
    /// One key at time 0 for each part gives the open state at once, without the rattle or the
    /// burst.
    /// </summary>
    public static AnimationClip StandingOpen() =>
        new AnimationClip("Opened", 0.1f)
            .Active($"{Name}/Padlock", (0, false))
            .Rotation($"{Name}/Left", (0, Yaw(-OpenAngle)))
            .Rotation($"{Name}/Right", (0, Yaw(180 + OpenAngle)));

    private static Vector3 Yaw(float degrees) => new(0, degrees, 0);

    /// <summary>
    /// The flag is set from 0.55 s to 0.7 s, while the padlock collapses. The check of IsPlaying
    /// keeps repeated calls in that span from starting the burst again, and a cleared flag does not
    /// stop it.
    /// </summary>
    private static void PlayWhenSet(ParticleSystem effect, bool isSet)
    {
        if (isSet && !effect.IsPlaying)
            effect.Play();
    }

    private static void ShapePillar(MeshBuilder mesh, Color banner)
    {
        // The shaft is 1.7 wide, so a middle at 3.5 + 0.85 puts its inner face at the edge of the
        // passage.
        using var frame = mesh.At(Width / 2 + 0.85f, 0, 0);
        mesh.Box(Stone.Shade(0.85f), new Vector3(0, -2.5f, 0), new Vector3(2.2f, 3.1f, 2.2f), taper: 0.92f);
        mesh.Box(Stone, new Vector3(0, 0.6f, 0), new Vector3(1.7f, 2.9f, 1.7f), taper: 0.85f);
        mesh.Box(PaleStone, new Vector3(0, 3.5f, 0), new Vector3(1.95f, 0.5f, 1.95f), taper: 0.88f);
        mesh.Horn(Ivory, 0.5f, new(0, 3.9f, 0), new(0.15f, 4.9f, 0), new(-0.35f, 5.8f, 0), new(-1.4f, 6.3f, 0));
        mesh.Post(banner, new Vector3(0, 4, 0), 0.6f, 0.3f);
        // The shaft's front is at most 0.85 from its middle, so the banner hangs just before it.
        // The emblem shares the banner's plane but is 0.14 thick against 0.08, and so stands out
        // by 0.03.
        using (mesh.At(0, 0, -0.92f))
        {
            mesh.Slab(
                banner,
                0.08f,
                new(-0.55f, 3.5f),
                new(0.55f, 3.5f),
                new(0.55f, 1.8f),
                new(0, 1.2f),
                new(-0.55f, 1.8f)
            );
            mesh.Slab(Ivory, 0.14f, new(0, 3), new(0.3f, 2.5f), new(0, 2), new(-0.3f, 2.5f));
        }
    }

    private static void ShapeWing(MeshBuilder mesh)
    {
        const int Logs = 5;
        // 3.5 / 5 = 0.7, which puts the logs' middles at 0.35, 1.05 and so on up to 3.15.
        const float Pitch = Width / 2 / Logs;
        for (var i = 0; i < Logs; i++)
        {
            Color bark = i % 2 == 0 ? "#B57A43" : "#A26936";
            // Rises from 2.3 at the hinge to 3.1 in the middle of the gate. The pale point adds
            // 0.6.
            var height = 2.3f + i * 0.2f;
            using (mesh.At((i + 0.5f) * Pitch, 0, 0))
                mesh.Lathe(
                    6,
                    (bark, Pitch * 0.54f, 0.1f),
                    (bark, Pitch * 0.54f, height),
                    ("#EBC98F", 0, height + 0.6f)
                );
        }
        // The bars are deeper than the logs, 0.9 against about 0.76, so they show on both faces of
        // the wing.
        foreach (var height in (float[])[0.55f, 1.75f])
            mesh.Box(DarkWood, new Vector3(Width / 4, height, 0), new Vector3(Width / 2 - 0.1f, 0.32f, 0.9f));
    }

    /// <summary>
    /// Shaped around its origin, because Opening rolls and scales it about that point.
    /// </summary>
    private static void ShapePadlock(MeshBuilder mesh)
    {
        mesh.Box("#FFC93C", new Vector3(0, -0.7f, 0), new Vector3(1.4f, 1.1f, 0.5f));
        // The shackle's ends start at 0.3, sunk into the body, whose top is at 0.4.
        mesh.Tube(
            "#C9D2DC",
            6,
            (new(-0.42f, 0.3f, 0), 0.14f),
            (new(-0.42f, 0.8f, 0), 0.14f),
            (new(-0.2f, 1.08f, 0), 0.14f),
            (new(0.2f, 1.08f, 0), 0.14f),
            (new(0.42f, 0.8f, 0), 0.14f),
            (new(0.42f, 0.3f, 0), 0.14f)
        );
        mesh.Oval(DarkWood, new Vector3(0, 0, -0.24f), new Vector3(0.18f, 0.18f, 0.06f));
        mesh.Box(DarkWood, new Vector3(0, -0.48f, -0.24f), new Vector3(0.24f, 0.45f, 0.08f), taper: 0.5f);
    }
}
