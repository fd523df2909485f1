/*
 * Builds a home's mesh and lights its two torches. Shape lays the nest and calls Banner and Larder
 * in frames of their own, so those two draw around a local origin. The zone number decides the
 * colour of cloth and awning, so each call makes its own mesh rather than sharing one as the
 * hatchers do.
 */
namespace Tarnholt.Content;

/// <summary>A zone's home: a wide, low nest that opens to -Z, with torches, a larder and the family's banner.</summary>
internal static class HomeModel
{
    /// <summary>
    /// Sizes the straw, the rim and, less 0.6, the sensor of MainBase. Torches, banner, larder and
    /// ferns have fixed places and do not follow it.
    /// </summary>
    public const float Radius = 3.3f;

    private static readonly Color Wood = "#8A5A30";
    /// <summary>
    /// Indexed by zone number less one, so 1 to 6 are valid and others throw.
    /// </summary>
    private static readonly Color[] BannerByZone = ["#F2564B", "#2FB8A8", "#FF7A5C", "#3FA9F5", "#FF7A45", "#B266F2"];
    private static readonly Vector3 TorchTop = new(2.35f, 1.5f, -2.9f);

    public static SceneObject Build(SceneObject parent, int zoneNumber)
    {
        var home = parent
            .AddObject("Model")
            .Showing(MeshBuilder.Make(mesh => Shape(mesh, BannerByZone[zoneNumber - 1])));
        foreach (var side in (int[])[-1, 1])
            Effects.Torch(home.AddObject("Torch", TorchTop with { X = TorchTop.X * side }, scale: 0.8f)).PlayOnEnable =
                true;
        return home;
    }

    private static void Shape(MeshBuilder mesh, Color banner)
    {
        mesh.Bedding(Radius, stalks: 46);
        // The opening is narrower than the gap: the twigs share 276 degrees and each reaches 13.8
        // past its middle, so the first starts about 33 degrees from -Z, not 42.
        mesh.Rim(Radius - 0.1f, 0.27f, twigs: 30, gap: 42);
        mesh.BothSides(() =>
        {
            mesh.Post(Wood, TorchTop with { Y = 0 }, 0.09f, TorchTop.Y - 0.25f);
            mesh.Post("#5A3A22", TorchTop + Vec.Down * 0.3f, 0.12f, 0.3f, topRadius: 0.25f);
            mesh.Blob("#A9ADB5", TorchTop with { Y = 0.08f }, new Vector3(0.38f, 0.26f, 0.36f), 6, 3, 0.15f);
        });
        using (mesh.At(-2.3f, 0, 2.6f, yaw: -14))
            Banner(mesh, banner);
        using (mesh.At(2.45f, 0, 2.5f, yaw: 28))
            Larder(mesh, banner);

        var fern = Plants.Fern("#4FA653");
        mesh.Stamp(fern, -3.3f, 1.6f, 0.9f);
        mesh.Stamp(fern, 0.1f, 3.7f);
        mesh.Stamp(fern, 3.55f, -0.9f, 0.7f);
    }

    private static void Banner(MeshBuilder mesh, Color cloth)
    {
        mesh.Post(Wood, Vector3.Zero, 0.11f, 3.7f, topRadius: 0.08f);
        mesh.Horn(Skin.Cream, 0.13f, new(0, 3.65f, 0), new(0.05f, 3.95f, 0), new(0.22f, 4.2f, 0));
        // Stays in force to the end of the method, so rod, cloth and footprint tilt together.
        using var leaning = mesh.At(new Vector3(0, 3.35f, -0.14f), new Vector3(16, 0, 0));
        mesh.Rod(Skin.Cream, new(-0.95f, 0, 0), new(0.95f, 0, 0), 0.07f);
        mesh.Slab(cloth, 0.05f, new(-0.75f, 0), new(0.75f, 0), new(0.75f, -1.5f), new(0, -2), new(-0.75f, -1.5f));
        mesh.BothSides(() => mesh.Ball(Skin.Cream, new Vector3(0.95f, 0, 0), 0.13f));

        // A three-toed footprint.
        foreach (var degrees in (int[])[-34, 0, 34])
        {
            // The toes share one origin and lie 0.04 ahead of the cloth's middle, or the cloth
            // would hide them.
            using (mesh.At(new Vector3(0, -1.3f, -0.04f), new Vector3(0, 0, degrees)))
                mesh.Slab(
                    Skin.Cream,
                    0.03f,
                    new(0, -0.15f),
                    new(-0.15f, 0.25f),
                    new(0, degrees == 0 ? 1 : 0.85f),
                    new(0.15f, 0.25f)
                );
        }
    }

    private static void Larder(MeshBuilder mesh, Color awning)
    {
        mesh.BothSides(() =>
        {
            mesh.Rod(Wood, new(0.9f, 0, -0.35f), new(0.9f, 2.05f, 0.1f), 0.08f);
            mesh.Rod(Wood, new(0.9f, 0, 0.6f), new(0.9f, 2.3f, 0.4f), 0.08f);
        });
        mesh.Rod(Wood.Shade(1.2f), new(-1.1f, 1.6f, -0.05f), new(1.1f, 1.6f, -0.05f), 0.06f);
        // Five boards of 0.44 centred on zero meet edge to edge and span -1.1 to 1.1, as wide as
        // the rail; the outer ones take the banner's colour.
        for (var i = 0; i < 5; i++)
        {
            using (mesh.At(new Vector3((i - 2) * 0.44f, 2.2f, 0.4f), new Vector3(-24, 0, 0)))
                mesh.Box(i % 2 == 0 ? awning : Skin.Cream, Vector3.Zero, new Vector3(0.44f, 0.07f, 0.95f));
        }
        foreach (var x in (float[])[-0.52f, 0, 0.52f])
        {
            mesh.Rod(Skin.Cream, new(x, 1.62f, -0.1f), new(x, 1.1f, -0.2f), 0.055f);
            mesh.Oval(
                Paint.Rows("#F08A7A", "#D9483B"),
                new Vector3(x, 0.88f, -0.25f),
                new Vector3(0.23f, 0.36f, 0.23f)
            );
        }
    }
}
