/*
 * Builds the stone ring as one fixed mesh, holding the floor, the footprint and all altars, plus a
 * separate object for each crystal so that each can be shown and animated alone. Build draws the
 * ring, then makes one stone per entry of Crystals and returns the animators in that order, which
 * QuestTemplates hands to AncientStone. The drawn altars and the stones with their obstacles are
 * placed separately, but both from YawOf and AltarDistance, and that alone keeps them in line.
 */
namespace Tarnholt.Content;

/// <summary>The ring of eight ancient altars, on each of which a crystal rises once its stone is won.</summary>
internal static class StoneRingModel
{
    /// <summary>
    /// The altars' feet end at 4.3 + 0.95 = 5.25, short of the worn border, which begins at 5.55.
    /// </summary>
    private const float FloorRadius = 5.9f;
    private const float AltarDistance = 4.3f;
    private const float AltarHeight = 1.25f;

    private static readonly Color Sandstone = "#E9D8B4";
    private static readonly Color Worn = "#CDB68E";
    private static readonly Color Rock = "#8F8A96";
    private static readonly Color PaleRock = "#B7B2BC";
    private static readonly Color Rune = "#5FD3C4";

    // In the order of the stones' pictures.
    private static readonly Color[] Crystals =
    [
        "#6CC644",
        "#F2564B",
        "#3FA9F5",
        "#FFCB3D",
        "#45D1BE",
        "#B266F2",
        "#FF8436",
        "#F873B4",
    ];

    /// <summary>
    /// Made on first use and shared by the animators of all the stones. The crystal swells high
    /// above the altar, drops between 0.35 and 0.8 and ends its one and a half turns at 1.4; the
    /// burst goes on at 0.8, as the crystal lands. The names Crystal and Burst must match the
    /// children that Stone adds.
    /// </summary>
    private static AnimatorController Rising =>
        field ??= new AnimatorController("AncientStone").States(
            new AnimationClip("Rise", 2)
                .Position("Crystal", (0, Vec.Up * 5), (0.35f, Vec.Up * 5), (0.8f, Vector3.Zero, Easing.In))
                .Scale("Crystal", (0, 0), (0.35f, 1.3f, Easing.Overshoot), (0.8f, 1.3f), (1.2f, 1, Easing.Overshoot))
                .Rotation("Crystal", (0, new Vector3(0, -540, 0)), (1.4f, Vector3.Zero, Easing.Out))
                .Active("Burst", (0, false), (0.8f, true))
        );

    /// <returns>The animators of the crystals, hidden and at rest.</returns>
    public static Animator[] Build(SceneObject site)
    {
        site.AddObject("Ring").Showing(MeshBuilder.Make(ShapeRing));
        return [.. Crystals.Select((color, index) => Stone(site, index, color))];
    }

    // Clockwise from the north; the half step leaves the four points of the compass open to walk through.
    private static float YawOf(int index) => (index + 0.5f) * 360 / Crystals.Length;

    private static Animator Stone(SceneObject site, int index, Color color)
    {
        // Neighbouring feet are about 3.3 apart, so obstacles of radius 0.6 leave roughly 2 units
        // to walk between them.
        var foot = Rot.Euler(0, YawOf(index), 0).Rotate(Vec.Forward * AltarDistance);
        Solids.Round(site, 0.6f, foot);

        var stone = site.AddObject($"Stone_{index + 1}", foot + Vec.Up * AltarHeight).Hidden();
        var glow = new Material { Emission = color.Shade(0.22f), ShadowColor = "#CFC8E6" };
        stone.AddObject("Crystal").Showing(MeshBuilder.Make(mesh => ShapeCrystal(mesh, color)), glow);
        Effects.Sparkle(stone.AddObject("Shine", Vec.Up * 0.8f)).PlayOnEnable = true;
        // The clip switches this on, and PlayOnEnable then starts it. Shine is not in the clip, so
        // it plays as soon as the stone is shown.
        Effects.Upgrade(stone.AddObject("Burst").Hidden()).PlayOnEnable = true;
        return stone.Add(new Animator { Controller = Rising, Enabled = false });
    }

    private static void ShapeCrystal(MeshBuilder mesh, Color color)
    {
        var pale = Color.Lerp(color, Color.White, 0.45f);
        void Shard() =>
            mesh.Lathe(
                6,
                (color, 0.25f, 0),
                (color.Shade(0.85f), 0.52f, 0.55f),
                (color, 0.46f, 1.3f),
                (pale, 0, 1.95f)
            );

        Shard();
        // Two half-size shards, about 1 unit tall, lean outwards from the foot of the main one.
        mesh.BothSides(() =>
        {
            using (mesh.At(new Vector3(0.25f, 0, -0.1f), new Vector3(-10, 0, -32), new Vector3(0.5f)))
                Shard();
        });
    }

    private static void ShapeRing(MeshBuilder mesh)
    {
        // The layers lie at 0.05, 0.07 and 0.08 so that no two share a plane and flicker. The
        // border also overlaps the sandstone by 0.05, which leaves no gap between them.
        mesh.Hoop(Worn, 0.07f, FloorRadius - 0.35f, FloorRadius, 16);
        mesh.Spot(Sandstone, Vec.Up * 0.05f, FloorRadius - 0.3f, 16);
        mesh.Hoop(Rune, 0.07f, 1.75f, 1.95f, 16);
        ShapeFootprint(mesh);
        for (var index = 0; index < Crystals.Length; index++)
        {
            using var spoke = mesh.At(0, 0, 0, yaw: YawOf(index));
            const float y = 0.08f;
            // The diamond runs from 2.15 to 3.15, between the rune hoop's edge at 1.95 and the
            // altar's foot at 3.35.
            mesh.Face(Rune, new(0, y, 2.15f), new(-0.22f, y, 2.6f), new(0, y, 3.15f), new(0.22f, y, 2.6f));
            // This frame nests in the spoke's, so the distance is measured along the spoke, and
            // the extra yaw turns the altar only about its own axis.
            using var altar = mesh.At(0, 0, AltarDistance, yaw: index * 25);
            ShapeAltar(mesh, Crystals[index]);
        }
    }

    private static void ShapeAltar(MeshBuilder mesh, Color color)
    {
        // The top is a shallow dish with its rim at 1.33 and its middle at 1.15, so a crystal
        // standing at 1.25 sits inside the rim.
        mesh.Lathe(
            6,
            (Rock, 0.95f, 0),
            (Rock, 0.9f, 0.25f),
            (PaleRock, 0.62f, 0.32f),
            (Rock, 0.55f, 0.65f),
            (color, 0.55f, 0.85f),
            (Rock, 0.78f, 1.05f),
            (PaleRock, 0.78f, AltarHeight + 0.08f),
            (PaleRock, 0.55f, AltarHeight + 0.08f),
            (Rock.Shade(0.7f), 0, AltarHeight - 0.1f)
        );
        mesh.Blob(
            Rock,
            new Vector3(0.95f, 0.1f, 0.3f),
            new Vector3(0.3f, 0.22f, 0.26f),
            roughness: 0.2f,
            top: PaleRock
        );
    }

    private static void ShapeFootprint(MeshBuilder mesh)
    {
        const float y = 0.08f;
        mesh.Spot(Rune, new Vector3(0, y, -0.6f), 0.45f);
        foreach (var yaw in (float[])[-32, 0, 32])
        {
            // The toes fan out from the heel's centre; the middle one ends at 1.85 - 0.6 = 1.25,
            // well inside the rune hoop at 1.75.
            using var toe = mesh.At(0, 0, -0.6f, yaw);
            mesh.Face(Rune, new(0, y, 0.1f), new(-0.24f, y, 0.9f), new(0, y, 1.85f), new(0.24f, y, 0.9f));
        }
    }
}
