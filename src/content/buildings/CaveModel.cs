/*
 * Builds the cave set as one mesh of rock, one of crystals and two torch effects. Build hands the
 * beds to Den, which adds the walls and then a ledge under each bed. CaveView places the ally
 * slots from the same array, so allies stand on their ledges only while both read it in the same
 * parent's coordinates.
 */
namespace Tarnholt.Content;

/// <summary>The allies' den, seen from its mouth at -Z: a straw bed for each of them, among crystals and torches.</summary>
internal static class CaveModel
{
    private static readonly Color Rock = "#6B5A86";
    /// <summary>
    /// The right flame; the left one mirrors X. Den takes its heights from this point too: the post
    /// ends at 2.7 and the bowl spans 2.65 to 3.1, overlapping so that no gap shows.
    /// </summary>
    private static readonly Vector3 TorchTop = new(5.3f, 3.1f, 3.6f);

    /// <param name="beds">Where the allies stand; each is the top of a ledge.</param>
    public static void Build(SceneObject parent, Vector3[] beds)
    {
        parent.AddObject("Rocks").Showing(MeshBuilder.Make(mesh => Den(mesh, beds)));
        parent.AddObject("Crystals").Showing(MeshBuilder.Make(Crystals), new Material { Emission = "#20303A" });
        // The set is hidden while this runs, so the torches must start by being enabled.
        foreach (var side in (int[])[-1, 1])
            Effects
                .Torch(parent.AddObject("Torch", TorchTop with { X = TorchTop.X * side }, scale: 1.4f))
                .PlayOnEnable = true;
    }

    private static void Den(MeshBuilder mesh, Vector3[] beds)
    {
        mesh.Spot("#54466B", Vector3.Zero, 40);
        mesh.Spot("#7A6480", Vec.Up * 0.02f, 7.5f, 13);
        mesh.Spot("#9A7C84", new Vector3(0, 0.04f, -0.6f), 5.2f, 11);
        mesh.Box("#2B2140", Vec.Forward * 10, new Vector3(32, 16, 1));
        Walls(mesh);
        foreach (var bed in beds)
        {
            var ledge = Rock.Shade(1.25f);
            // Heights count from the floor here: a bed at 0.35 gets a side up to 0.2 and a flat
            // top at 0.3, with the straw just above it. Below 0.15 the side would fold under the
            // floor.
            using (mesh.At(bed.Flat()))
                mesh.Lathe(
                    9,
                    (ledge, 2.05f, 0),
                    (ledge, 1.9f, bed.Y - 0.15f),
                    (ledge.Shade(1.2f), 1.75f, bed.Y - 0.05f),
                    (ledge.Shade(1.2f), 0, bed.Y - 0.05f)
                );
            using (mesh.At(bed + Vec.Down * 0.04f))
            {
                mesh.Bedding(1.5f, stalks: 12);
                mesh.Rim(1.5f, 0.14f, twigs: 16);
            }
        }

        mesh.BothSides(() =>
        {
            mesh.Post("#8A5A30", TorchTop with { Y = 0 }, 0.13f, TorchTop.Y - 0.4f);
            mesh.Post("#5A3A22", TorchTop + Vec.Down * 0.45f, 0.18f, 0.45f, topRadius: 0.4f);
        });
        mesh.Stamp(Plants.Mushrooms("#F2564B"), -5.6f, -3.6f, 1.6f);
        mesh.Stamp(Plants.Mushrooms("#FFB52E"), 2.6f, -4, 1.2f);
        mesh.Stamp(Rocks.Bones, -2.9f, -4.3f, 0.9f);
        mesh.Stamp(Plants.Fern("#4FA67A"), 6.6f, 1.6f, 1.3f);
    }

    private static void Walls(MeshBuilder mesh)
    {
        for (var i = -5; i <= 5; i++)
        {
            var back = 8 - i * i * 0.13f;
            // A fixed scatter from 0 to 1 in quarters: i = -5 to -1 give 0.5, 1, 0.25, 0.75 and 0,
            // then it repeats. Adding 6 keeps the remainder from going negative.
            var step = (i + 6) * 7 % 5 / 4f;
            mesh.Blob(
                Rock.Shade(0.95f + step * 0.15f),
                new Vector3(i * 2.1f, 1.2f, back),
                new Vector3(1.7f, 2.4f + step * 1.3f, 1.5f),
                7,
                5,
                0.16f
            );
            mesh.Blob(
                Rock.Shade(0.62f + step * 0.12f),
                new Vector3(i * 2.3f + 1, 5.2f, back + 1),
                new Vector3(2, 3.4f, 1.5f),
                7,
                5,
                0.16f
            );
            // Outer spikes hang lower: the middle tip is at 6.6, the outermost at 5.1.
            var root = new Vector3(i * 1.45f + 0.4f, 9.5f, 3.5f - step * 2);
            mesh.Rod(
                Rock.Shade(0.7f + step * 0.2f),
                root,
                root + Vec.Down * (2.4f + Math.Abs(i) * 0.3f + step),
                0.85f,
                0.03f,
                sides: 6
            );
        }
    }

    private static void Crystals(MeshBuilder mesh)
    {
        var (teal, pink) = (Rocks.Crystals("#5FD3C4"), Rocks.Crystals("#E58AF2"));
        mesh.Stamp(teal, 0, 6, 2.5f);
        mesh.Stamp(pink, -6.5f, 2, 1.5f);
        mesh.Stamp(teal, 5.7f, -3.6f, 1.1f);
        mesh.Stamp(pink, 4.6f, 5.4f, 1.8f);
        mesh.Stamp(teal, -4.6f, 5.4f, 1.7f);
    }
}
