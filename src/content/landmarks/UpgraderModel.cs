/*
 * Assembles the machine from a fixed body and a separate helix object, so that the helix can spin
 * alone. Both meshes are built once and shared, while each Build makes its own shadow, helix
 * material, clip and sparkle. The crystals on the pylons are the amber pickup's mesh, so a change
 * to that pickup shows here too.
 */
namespace Tarnholt.Content;

/// <summary>The machine that turns amber into special abilities: a double helix that spins between two pylons.</summary>
public static class UpgraderModel
{
    public const float Radius = 2;

    private static readonly Color Shell = "#F2F0E6";
    private static readonly Color Steel = "#5E6B84";
    private static readonly Color Teal = "#5FD3C4";
    private static readonly Color Amber = "#FFA42E";

    private static Mesh Machine => field ??= MeshBuilder.Make(ShapeMachine);

    private static Mesh Helix => field ??= MeshBuilder.Make(ShapeHelix);

    public static SceneObject Build(SceneObject parent, Vector3 position = default)
    {
        var upgrader = parent.AddObject("Machine", position).Showing(Machine);
        upgrader.Add(new BlobShadow { Radius = Radius * 1.5f });
        // 4 s at 90 degrees a second make one full turn, so the loop closes without a jump. Keep
        // the product a multiple of 360.
        upgrader
            .AddObject("Helix", Vec.Up * 1.2f)
            .Showing(Helix, new Material { ShadowColor = "#E6DCE0" })
            .Looping(new AnimationClip("Spin", 4, loop: true).Rotation("", time => new Vector3(0, time * 90, 0)));
        Effects.Sparkle(upgrader.AddObject("Shine", Vec.Up * 1.5f, scale: 1.4f)).PlayOnEnable = true;
        return upgrader;
    }

    private static void ShapeMachine(MeshBuilder mesh)
    {
        // Each band takes the colour of its upper ring, so the first colour only paints the
        // underside.
        mesh.Lathe(
            12,
            (Steel, Radius, 0),
            (Steel, Radius, 0.3f),
            (Shell, 1.7f, 0.8f),
            (Shell, 1.35f, 0.85f),
            (Steel, 1.25f, 1),
            (Teal, 0, 1.02f)
        );
        mesh.BothSides(() =>
        {
            mesh.Tube(
                Shell,
                6,
                (new(1.7f, 0.4f, 0.3f), 0.42f),
                (new(2.1f, 2.3f, 0.3f), 0.34f),
                (new(1.6f, 3.8f, 0.3f), 0.24f)
            );
            mesh.Post(Teal, new Vector3(2.08f, 2.1f, 0.3f), 0.42f, 0.35f);
            // The crystal's lower tip ends at 4.2 - 0.4 * 1.15 = 3.74, just inside the pylon's top
            // at 3.8.
            using (mesh.At(1.5f, 4.2f, 0.3f, scale: 1.15f))
                mesh.Add(PickupModels.Amber);
        });
        using (mesh.At(new Vector3(0, 0.5f, -1.85f), new Vector3(40, 0, 0)))
        {
            mesh.Box(Steel, Vector3.Zero, new Vector3(1.4f, 0.85f, 0.25f));
            // Its front lies at -0.15, ahead of the steel's at -0.125, so the panel is not buried
            // in its frame.
            mesh.Box(Teal, new Vector3(0, 0.13f, -0.05f), new Vector3(1.15f, 0.6f, 0.2f));
        }
    }

    private static void ShapeHelix(MeshBuilder mesh)
    {
        for (var step = 0; step < 8; step++)
        {
            // Each frame ends with its pass, so the turns do not add up: step 7 stands at 3.14,
            // turned by 252 degrees. The rod's ends at 0.75 lie inside the beads, which are
            // centred at 0.8.
            using var frame = mesh.At(0, 0.2f + step * 0.42f, 0, yaw: step * 36);
            mesh.Rod(Shell, Vec.Left * 0.75f, Vec.Right * 0.75f, 0.06f, sides: 4);
            mesh.Bead(Amber, Vec.Left * 0.8f, 0.27f, rows: 4);
            mesh.Bead("#B266F2", Vec.Right * 0.8f, 0.27f, rows: 4);
        }
    }
}
