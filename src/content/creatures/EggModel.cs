/*
 * Builds an egg out of generated meshes and animates it with one controller shared by all eggs.
 * Build puts two versions under the root: a whole one, and one split at CrackRow into a lower
 * shell and a lid, with a hatchling inside. Shell draws from the same Profile for both, so the
 * split egg closes up into the shape of the whole one. The clips find their targets by name and
 * path from the root, so the names in Build must match those in Wobble and Burst. No clip swaps
 * Plain for Hatching; that is left to the holder of the model.
 */
namespace Tarnholt.Content;

/// <summary>An egg that stands on its origin, wobbles while "ReadyBorn" is set, and bursts on the trigger "Born".</summary>
/// <param name="Object">The root, with the animator; the end of the hatching calls <see cref="BornEvent"/> on it.</param>
/// <param name="Plain">The whole egg.</param>
/// <param name="Hatching">The cracked egg with its hatchling, hidden at first.</param>
public sealed record EggModel(SceneObject Object, SceneObject Plain, SceneObject Hatching, Animator Animator)
{
    public const string BornEvent = "OnBornDone";
    /// <summary>
    /// Sets both the length of the Born clip and the time of its closing event. The last movement
    /// key in Burst is at 1.4 seconds, so a smaller value would cut into the lid's flight.
    /// </summary>
    public const float BornSeconds = 1.7f;
    public const float Height = 0.85f;

    /// <summary>
    /// Must be even: the zigzag goes by the parity of the side, and side 12 has to land on the same
    /// point as side 0.
    /// </summary>
    private const int Sides = 12;
    /// <summary>
    /// An index into Profile: row 4 lies at y 0.47.
    /// </summary>
    private const int CrackRow = 4;

    private static readonly (float Radius, float Y)[] Profile =
    [
        (0, 0),
        (0.17f, 0.03f),
        (0.29f, 0.14f),
        (0.335f, 0.3f),
        (0.315f, 0.47f),
        (0.255f, 0.63f),
        (0.17f, 0.76f),
        (0.08f, 0.83f),
        (0, Height),
    ];

    /// <summary>
    /// Idle pins Plain upright at full size, because Ready may be left in the middle of a wobble.
    /// Born can start from any state and has no transition out.
    /// </summary>
    private static readonly AnimatorController Controller = new AnimatorController("Egg", 0.08f)
        .States(new AnimationClip("Idle", 0).Roll("Plain", (0, 0)).Scale("Plain", (0, 1)), Wobble(), Burst())
        .AnyState("Born", When.Trigger("Born"))
        .Transition("Idle", "Ready", When.True("ReadyBorn"))
        .Transition("Ready", "Idle", When.False("ReadyBorn"));

    public static EggModel Build(EggShell grade)
    {
        (Color shell, Color spots) = grade switch
        {
            EggShell.Bronze => ("#FFDDB0", "#D8703A"),
            EggShell.Silver => ("#E6EEF8", "#6F9AD9"),
            _ => ("#FFD23F", "#FF7A2E"),
        };
        var root = new SceneObject($"Egg_{grade}");
        root.Add<Outline>();
        var plain = Part("Plain", root, mesh => Shell(mesh, shell, spots, 0, Profile.Length - 1));
        // Lower shell and lid both use the points of row 4, so they meet without a gap. Lid and
        // hatchling are children of Hatching, so hiding, shaking or stretching it takes them
        // along.
        var hatching = Part("Hatching", root, mesh => Shell(mesh, shell, spots, 0, CrackRow));
        Part("Lid", hatching, mesh => Shell(mesh, shell, spots, CrackRow, Profile.Length - 1));
        Part("Hatchling", hatching, Hatchling);
        hatching.SetActive(false);
        return new EggModel(root, plain, hatching, root.Add(new Animator { Controller = Controller }));
    }

    private static SceneObject Part(string name, SceneObject parent, Action<MeshBuilder> model)
    {
        var part = new SceneObject(name, parent);
        part.Add(new MeshRenderer { Mesh = MeshBuilder.Make(model) });
        return part;
    }

    private static void Shell(MeshBuilder mesh, Color shell, Color spots, int fromRow, int toRow)
    {
        // The row along which it cracks is a zigzag, and so are the edges of the painted band and cap.
        Vector3 Point(int row, int side)
        {
            var (radius, y) = Profile[row];
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            return new Vector3(
                sin * radius,
                y + (row is >= CrackRow - 1 and <= CrackRow + 2 ? (side % 2 - 0.5f) * radius * 0.27f : 0),
                cos * radius
            );
        }
        // The second vector points away from a spot 0.38 up the axis, whatever the cell. Each cell
        // adds its own corners, so colours change sharply between rows, yet corners at the same
        // point still get the same vector.
        int Corner(int row, int side, Color color) =>
            mesh.Vertex(Point(row, side), Point(row, side) - Vec.Up * 0.38f, color);

        for (var row = fromRow; row < toRow; row++)
        {
            // Row 3 is the band and rows 6 and 7 are the cap; the others keep the shell colour.
            var color = row is CrackRow - 1 or > CrackRow + 1 ? spots : shell;
            for (var side = 0; side < Sides; side++)
            {
                var (first, across) = (Corner(row, side, color), Corner(row + 1, side + 1, color));
                mesh.Triangle(first, Corner(row, side + 1, color), across);
                mesh.Triangle(first, across, Corner(row + 1, side, color));
            }
        }

        // The whole egg runs from row 0 to row 8, where the radius is zero, so it has no open rim.
        if (fromRow != CrackRow && toRow != CrackRow)
            return;
        // An open half is lined with an ivory cone from its rim to a point inside it. The lid
        // takes the rim corners in the opposite order, since its opening faces down and that of
        // the lower shell faces up.
        var hollow = Vec.Up * (fromRow == CrackRow ? 0.7f : 0.2f);
        for (var side = 0; side < Sides; side++)
        {
            var (left, right) = (Point(CrackRow, side), Point(CrackRow, side + 1));
            mesh.Face(Pigment.Ivory, hollow, fromRow == CrackRow ? right : left, fromRow == CrackRow ? left : right);
        }
    }

    // It looks along -Z, like the allies that it may turn out to be.
    private static void Hatchling(MeshBuilder mesh)
    {
        Color hide = "#7FD96A";
        mesh.Oval(hide, new(0, 0.3f, 0), new(0.17f, 0.22f, 0.17f));
        mesh.Oval(hide, new(0, 0.56f, 0), new(0.21f, 0.19f, 0.2f));
        mesh.Oval("#C9F5A0", new(0, 0.5f, -0.16f), new(0.14f, 0.1f, 0.15f));
        // At full size the horn's tip, at 0.86, would pass the egg's height of 0.85. The first
        // size key in Burst, 0.6, brings it down to about 0.52.
        mesh.Horn("#FF8F33", 0.06f, new(0, 0.7f, 0), new(0, 0.86f, 0.07f));
        mesh.BothSides(() => Beast.Eye(mesh, new(0.105f, 0.63f, -0.11f), 0.085f, yaw: 160));
    }

    /// <summary>
    /// Rocking ends at 0.7 seconds, and a squash and a stretch follow. Both tracks are back at
    /// their starting values before 1.2 seconds, so the loop does not jump.
    /// </summary>
    private static AnimationClip Wobble() =>
        new AnimationClip("Ready", 1.2f, loop: true)
            .Roll("Plain", (0, 0), (0.1f, 14), (0.25f, -14), (0.4f, 10), (0.55f, -6), (0.7f, 0))
            .Stretch(
                "Plain",
                (0.65f, Vector3.One),
                (0.8f, new Vector3(1.1f, 0.86f, 1.1f)),
                (0.95f, new Vector3(0.94f, 1.12f, 0.94f)),
                (1.1f, Vector3.One)
            );

    /// <summary>
    /// The lid lifts a crack at 0.4 seconds, flies off from 0.75 and is switched off at 1.4, while
    /// the hatchling pops up between 0.75 and 1. Scales multiply down the hierarchy: the hatchling
    /// ends at 1.3 * 1.2 = 1.56 times its modelled size.
    /// </summary>
    private static AnimationClip Burst() =>
        new AnimationClip("Born", BornSeconds)
            .Rotation(
                "Hatching",
                time => new Vector3(0, 0, 16 * Beat.Wave(time * 7) * Beat.Pulse(time, 0, 0.55f, 0.8f))
            )
            .Stretch(
                "Hatching",
                (0, Vector3.One),
                (0.6f, new Vector3(1.25f)),
                (0.75f, new Vector3(1.45f, 1, 1.45f)),
                (0.9f, new Vector3(1.3f), Easing.Overshoot)
            )
            .Position(
                "Hatching/Lid",
                (0.3f, Vector3.Zero),
                (0.4f, Vec.Up * 0.04f),
                (0.75f, Vec.Up * 0.02f),
                (1.05f, new Vector3(0.35f, 0.9f, 0), Easing.Out),
                (1.4f, new Vector3(0.7f, 0.6f, 0), Easing.In)
            )
            .Roll("Hatching/Lid", (0.75f, 0), (1.4f, -110, Easing.Linear))
            .Scale("Hatching/Lid", (1.15f, 1), (1.4f, 0.1f))
            .Active("Hatching/Lid", (0, true), (1.4f, false))
            .Scale("Hatching/Hatchling", (0.75f, 0.6f), (1, 1.2f, Easing.Overshoot))
            .Rotation(
                "Hatching/Hatchling",
                time => new Vector3(0, 35 * Beat.Wave(time * 1.6f) * Beat.Ramp(time, 1, 1.2f), 0)
            )
            .Event(BornSeconds, BornEvent);
}
