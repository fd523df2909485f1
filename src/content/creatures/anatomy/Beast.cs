/*
 * Lofts an animal's body from the ribs, skull and coat of a Figure. Sculpt and SculptSwimmer are
 * the entry points that body plans hold as delegates: both draw trunk, head and limbs, and only
 * Sculpt adds feet or hands. f.On chooses the joint that later drawing on f.Mesh follows, so the
 * order of calls decides which bone a part moves with. Eyes and Eye also serve the ammonite and
 * the egg's hatchling.
 */
namespace Tarnholt.Content;

/// <summary>Sculpts the bare body of a reptile or a fish: trunk, head, jaw, eyes and limbs.</summary>
internal static class Beast
{
    private const int TrunkSides = 10;

    public static void Sculpt(Figure f)
    {
        Trunk(f);
        Head(f);
        f.Pair(side =>
        {
            // Limb leaves the mesh on the lower bone, so the foot or hand must be drawn right
            // after its own limb to move with it.
            Limb(f, f.Leg, Joint.Leg.OnSide(side), f.Coat.Hide);
            Foot(f, f.Leg[^1]);
            Limb(f, f.Arm, Joint.Arm.OnSide(side), f.Coat.Hide);
            if (f.Species.Plan.WalksOnArms)
                Foot(f, f.Arm[^1]);
            else
                Hand(f, f.Arm[^1]);
        });
    }

    public static void SculptSwimmer(Figure f)
    {
        Trunk(f);
        Head(f);
        // Fins have five ribs and so four rows; the last colour marks the tips.
        var paint = Paint.Rows(f.Coat.Hide, f.Coat.Hide, f.Coat.Hide, f.Coat.Marks);
        f.Pair(side =>
        {
            Limb(f, f.Leg, Joint.Leg.OnSide(side), paint);
            Limb(f, f.Arm, Joint.Arm.OnSide(side), paint);
        });
    }

    /// <summary>A limb that bends at its third rib. The mesh is left following the lower bone.</summary>
    public static void Limb(Figure f, Rib[] ribs, Joint upper, Paint paint) =>
        f.On(upper + 1)
            .Loft(
                paint,
                6,
                [.. ribs.Select((rib, i) => rib with { Bone = upper.Toward(upper + 1, Math.Clamp(i - 1, 0, 2) / 2f) })]
            );

    /// <summary>A pair of eyes with pupils and highlights, given by the right one.</summary>
    public static void Eyes(Figure f, Vector3 center, float radius)
    {
        // Keeps the midpoint between the eyes on the figure; a later call replaces it.
        f.EyeLevel = center with { X = 0 };
        f.On(Joint.Eyes).BothSides(() => Eye(f.Mesh, center, radius, yaw: 52));
    }

    /// <summary>One eye, turned some degrees from straight ahead.</summary>
    public static void Eye(MeshBuilder mesh, Vector3 center, float radius, float yaw)
    {
        // The eye is modelled at radius 1 and scaled here. The placement lasts until the method
        // returns, so it covers both the ball and the highlight.
        using var _ = mesh.At(center, new(-16, yaw, 0), new Vector3(radius));
        mesh.Loft(
            Paint.Rows(Color.White, Color.White, Pigment.Ink),
            10,
            new Rib(0, 0, -0.9f, 0),
            new Rib(0, 0, 0.15f, 1.02f),
            new Rib(0, 0, 0.72f, 0.7f),
            new Rib(0, 0, 0.98f, 0)
        );
        // A hexagon for the highlight. At z 0.96 it floats just in front of the pupil, whose
        // surface is at most about 0.94 there.
        mesh.Face(
            Color.White,
            [
                .. Enumerable
                    .Range(0, 6)
                    .Select(i => Rot.Euler(0, 0, i * 60).Rotate(Vec.Up * 0.19f) + new Vector3(-0.12f, 0.26f, 0.96f)),
            ]
        );
    }

    private static void Trunk(Figure f)
    {
        var coat = f.Coat;
        // Folding the side number makes left and right match: of ten sides, 0 and 9 give 0, the
        // top, and 4 and 5 give 4, the bottom. Stripes colour even rows across the top four sides;
        // without them a single line runs down the back. The belly widens from row 6, which is
        // spine place 3, the root of the tail.
        var paint = new Paint(
            (row, side) =>
                Math.Min(side, TrunkSides - 1 - side) switch
                {
                    0 => f.Species.IsStriped && row % 2 == 1 ? coat.Hide : coat.Marks,
                    1 when f.Species.IsStriped && row % 2 == 0 => coat.Marks,
                    4 => coat.Belly,
                    3 when row > 5 => coat.Belly,
                    _ => coat.Hide,
                }
        );
        // Half steps from 0 to 7 turn the eight spine ribs into fifteen, for a smoother trunk.
        f.Mesh.Loft(paint, TrunkSides, [.. Enumerable.Range(0, 15).Select(i => f.Spine(i / 2f))]);
    }

    private static void Head(Figure f)
    {
        var skull = f.Skull;
        var (wide, high) = (skull.SnoutWidth, skull.SnoutHeight);
        Rib Slice(float z, float y, float width, float height) =>
            new(f.Head(0, y, z), width * skull.Width, height * skull.Height);

        // The snout keeps its underside on the line of the mouth.
        var snout = high - 0.45f;
        // Shortens the back of the head on a long skull: with height 0.2 and length 0.4 the first
        // slice is at -0.475 instead of -0.95.
        var back = skull.Height / skull.Length;
        f.On(Joint.Head)
            .Loft(
                new Paint(
                    (row, side) =>
                        row >= 4 && skull.Beak is { } beak ? beak
                        : side is 3 or 4 && row < 3 ? f.Coat.Belly
                        : f.Coat.Hide
                ),
                8,
                Slice(-0.95f * back, 0.15f, 0.3f, 0.3f),
                Slice(-0.6f * back, 0.15f, 0.8f, 0.8f),
                Slice(0.08f, 0.15f, 1.04f, 1.02f),
                Slice(0.45f, (snout + 0.25f) / 2, (wide + 0.92f) / 2, (high + 0.8f) / 2),
                Slice(0.76f, snout, wide, high),
                Slice(0.95f, snout - 0.03f, wide * 0.8f, high * 0.82f),
                Slice(1.04f, snout - 0.08f, wide * 0.3f, high * 0.35f)
            );
        f.Mesh.BothSides(() => Face(f, snout));
        f.On(Joint.Jaw)
            .Loft(
                new Paint(
                    (row, side) =>
                        side is 0 or 7 ? Pigment.Gums
                        : row == 2 && skull.Beak is { } beak ? beak
                        : f.Coat.Belly
                ),
                8,
                Slice(0, -0.48f, 0.75f, 0.38f),
                Slice(0.42f, -0.48f, (wide + 0.85f) / 2, 0.36f),
                Slice(0.82f, -0.44f, wide * 0.8f, 0.26f),
                Slice(0.95f, -0.4f, wide * 0.35f, 0.1f)
            );
        // Only a narrow beak gets a hook; a broad one stays flat. The head must be chosen again,
        // as the mesh was last on the jaw.
        if (skull.Beak is { } hook && wide < 0.6f)
            f.On(Joint.Head)
                .Horn(
                    hook,
                    skull.Height * high * 0.6f,
                    f.Head(0, snout, 0.9f),
                    f.Head(0, snout - 0.1f, 1.08f),
                    f.Head(0, snout - 0.6f, 1.16f)
                );
        Eyes(f, f.Head(0.66f, 0.55f, 0.2f), skull.Eye * skull.Height);
    }

    private static void Face(Figure f, float snout)
    {
        var (skull, mesh) = (f.Skull, f.Mesh);
        var (wide, high) = (skull.SnoutWidth, skull.SnoutHeight);
        mesh.Bead(
            f.Coat.Marks.Shade(0.55f),
            f.Head(wide * 0.4f, snout + high * 0.66f, 0.89f),
            skull.Height * 0.11f,
            4,
            2
        );
        if (skull.Scowls)
        {
            // The brow rises with the eye, so that a large one is not covered: for an eye of 0.3
            // it is at 0.92. It slopes down toward the snout, which makes the scowl.
            var brow = 0.62f + skull.Eye;
            mesh.Horn(
                f.Coat.Marks,
                skull.Height * 0.24f,
                f.Head(0.42f, brow - 0.2f, 0.36f),
                f.Head(0.7f, brow, 0.2f),
                f.Head(0.9f, brow + 0.16f, -0.06f)
            );
        }
        if (!skull.HasTeeth)
            return;
        // The teeth follow the snout as it narrows. They start inside it at -0.15 and end at
        // -0.62, below its underside at -0.45, so they show over the jaw.
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [((wide + 0.8f) * 0.45f, 0.55f), (wide * 0.82f, 0.72f), (wide * 0.6f, 0.89f)]
        )
            mesh.Horn(Color.White, skull.Height * 0.125f, f.Head(x, -0.15f, z), f.Head(x * 1.1f, -0.62f, z));
    }

    private static void Foot(Figure f, Rib ankle)
    {
        // Thick ankles on four-footed plans, such as 0.125, give round stumps. Crawlers also walk
        // on their arms, but at 0.07 they get long feet.
        var isStump = ankle.Width > 0.1f && f.Species.Plan.WalksOnArms;
        var size = ankle.Width * (isStump ? new Vector3(1.25f, 0.6f, 1.35f) : new Vector3(1.7f, 1, 2.4f));
        // Moves the foot forward by most of its extra length, so the heel stays under the ankle.
        // For a width of 0.07 the half length is 0.168 and the shift about 0.078.
        var center = ankle.Center with { Y = size.Y * 0.8f } + Vec.Forward * (size.Z - ankle.Width) * 0.8f;
        f.Mesh.Oval(f.Coat.Hide, center, size, 6, 3);
        for (var toe = -1; toe <= 1; toe++)
        {
            var root = center + new Vector3(toe * size.X * 0.5f, 0, size.Z * (0.66f - 0.16f * toe * toe));
            f.Mesh.Horn(
                Pigment.Ivory,
                0.045f,
                root,
                root with { Y = 0.02f } + new Vector3(toe * 0.03f, 0, isStump ? 0.1f : 0.14f)
            );
        }
    }

    private static void Hand(Figure f, Rib wrist)
    {
        foreach (var spread in (ReadOnlySpan<float>)[-0.025f, 0.025f])
        {
            // The spread is added again at the tip, so the two claws part from 0.025 to 0.05 off
            // the wrist's middle.
            var root = wrist.Center + new Vector3(spread, 0, -0.02f);
            f.Mesh.Horn(Pigment.Ivory, 0.032f, root, root + new Vector3(spread, -0.07f, 0.11f));
        }
    }
}
