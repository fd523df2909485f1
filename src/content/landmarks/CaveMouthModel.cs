namespace Tarnholt.Content;

/// <summary>The rocky mound in which the allies live, with a torchlit mouth that faces -Z at its origin.</summary>
public static class CaveMouthModel
{
    /// <summary>The middle of the mound at scale 1.</summary>
    public static readonly Vector3 MoundCenter = new(0, 0, 2.4f);

    public const float MoundRadius = 3.3f;

    private static readonly Color Ivory = "#FFF4DC";
    private static readonly Vector3 TorchTop = new(2.7f, 1.9f, -1.5f);

    /// <param name="cap">What lies on top of the rocks: moss, sand or snow.</param>
    public static SceneObject Build(SceneObject parent, Color rock, Color cap)
    {
        var cave = parent.AddObject("Mound").Showing(MeshBuilder.Make(mesh => Shape(mesh, rock, cap)));
        cave.AddObject("Shadow", MoundCenter).Add(new BlobShadow { Radius = MoundRadius * 1.5f });
        foreach (var side in (int[])[-1, 1])
            Effects.Torch(cave.AddObject("Torch", TorchTop with { X = TorchTop.X * side })).PlayOnEnable = true;
        return cave;
    }

    private static void Shape(MeshBuilder mesh, Color rock, Color cap)
    {
        mesh.Blob(rock, new Vector3(0, 0.8f, 3), new Vector3(3.4f, 3.4f, 2.7f), 9, 6, 0.12f, cap);
        mesh.Blob(rock.Shade(0.9f), new Vector3(-2.7f, 0.3f, 2), new Vector3(1.5f, 2, 1.7f), 7, 5, 0.18f, cap);
        mesh.Blob(rock.Shade(0.94f), new Vector3(2.8f, 0.2f, 2.3f), new Vector3(1.5f, 1.6f, 1.7f), 7, 5, 0.18f, cap);

        // The mouth leans back, so that a camera from above looks into it.
        using (mesh.At(new Vector3(0, 0, -0.7f), new Vector3(22, 0, 0)))
        {
            mesh.Oval("#2B1F2E", new Vector3(0, 0.4f, 0.45f), new Vector3(1.9f, 2.4f, 0.5f), 10, 6);
            for (var i = 0; i <= 6; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.PI * i / 6);
                var stone = new Vector3(cos * 2.05f, 0.4f + sin * 2.6f, 0.4f);
                mesh.Blob(rock.Shade(i % 2 == 0 ? 1.12f : 1), stone, new Vector3(0.72f, 0.72f, 0.9f), 6, 4, 0.15f);
            }
            mesh.BothSides(() =>
            {
                mesh.Horn(Ivory, 0.22f, new(0.75f, 2.5f, -0.2f), new(0.72f, 2, -0.35f), new(0.6f, 1.55f, -0.3f));
                mesh.Oval("#FFD95A", new Vector3(0.3f, 1, -0.04f), new Vector3(0.12f, 0.17f, 0.06f), 6);
            });
        }
        mesh.BothSides(() =>
        {
            mesh.Post("#8A5A30", TorchTop with { Y = 0 }, 0.1f, TorchTop.Y - 0.3f);
            mesh.Post("#5A3A22", TorchTop + Vec.Down * 0.35f, 0.14f, 0.35f, topRadius: 0.3f);
        });
    }
}
