/*
 * Builds each mesh when it is first read and then keeps it, so its users share one instance and a
 * change to it would show everywhere. The meats and the bullet are lofted along Z over ribs from
 * Round, while Amber and Gem are lathed around Y. The meats get their bones from BoneEnd, whose
 * shaft ends hidden inside the meat.
 */
namespace Tarnholt.Content;

/// <summary>The meshes of what enemies drop and guns fire, each centred on its origin.</summary>
public static class PickupModels
{
    private static readonly Color Bone = "#FFF4DC";
    private static readonly Color Roast = "#D9603B";
    private static readonly Color Crust = "#AC4029";
    private static readonly Color Flesh = "#FF9E8A";

    /// <summary>A drumstick.</summary>
    public static Mesh Meat => field ??= MeshBuilder.Make(Drumstick);

    /// <summary>A ham.</summary>
    public static Mesh MediumMeat => field ??= MeshBuilder.Make(Ham);

    /// <summary>A joint with the bone standing out at both ends.</summary>
    public static Mesh LargeMeat => field ??= MeshBuilder.Make(Joint);

    public static Mesh Amber =>
        field ??= MeshBuilder.Make(mesh =>
        {
            using (mesh.At(Vector3.Zero, scale: new Vector3(1, 1, 0.75f)))
                mesh.Lathe(
                    6,
                    ("#E57616", 0.16f, -0.4f),
                    ("#F58A1C", 0.38f, -0.18f),
                    ("#FFA42E", 0.34f, 0.12f),
                    ("#FFD25E", 0, 0.52f)
                );
        });

    /// <summary>
    /// The last two rings are only 0.01 apart in height, which makes the top an almost flat facet.
    /// The rings of radius 0 close the body at both ends.
    /// </summary>
    public static Mesh Gem =>
        field ??= MeshBuilder.Make(mesh =>
            mesh.Lathe(
                6,
                ("#2789DC", 0, -0.45f),
                ("#36B0F0", 0.46f, 0.08f),
                ("#6FD8FF", 0.28f, 0.3f),
                ("#D5F7FF", 0, 0.31f)
            )
        );

    /// <summary>A tracer that flies along +Z, to be drawn unlit.</summary>
    public static Mesh Bullet =>
        field ??= MeshBuilder.Make(mesh =>
            mesh.Loft(
                Paint.Rows("#FF9A2E", "#FFD23F", "#FFFBE0"),
                5,
                Round(-1.5f, 0),
                Round(-0.4f, 0.13f),
                Round(0.1f, 0.18f),
                Round(0.4f, 0)
            )
        );

    /// <summary>
    /// Equal width and height make the rib round; a radius of 0 makes a tip.
    /// </summary>
    private static Rib Round(float z, float radius) => new(new Vector3(0, 0, z), radius, radius);

    private static void Drumstick(MeshBuilder mesh)
    {
        mesh.Loft(
            Paint.Rows(Crust, Roast),
            6,
            Round(-0.14f, 0.09f),
            Round(0.1f, 0.27f),
            Round(0.34f, 0.25f),
            Round(0.48f, 0)
        );
        BoneEnd(mesh, -0.42f, 0.1f);
    }

    private static void Ham(MeshBuilder mesh)
    {
        // Five ribs leave four gaps, one for each colour. The last two gaps are very short, so
        // flesh and bone show as a cut face with the bone in its middle.
        mesh.Loft(
            Paint.Rows(Crust, Roast, Flesh, Bone),
            7,
            Round(-0.26f, 0.12f),
            Round(0.05f, 0.37f),
            Round(0.44f, 0.38f),
            Round(0.48f, 0.1f),
            Round(0.49f, 0)
        );
        BoneEnd(mesh, -0.55f, 0.12f);
    }

    private static void Joint(MeshBuilder mesh)
    {
        // Ribs and colours are symmetric about z = 0. The end gaps are 0.01 long and form flat cut
        // faces.
        mesh.Loft(
            Paint.Rows(Flesh, Crust, Roast, Crust, Flesh),
            7,
            Round(-0.46f, 0),
            Round(-0.45f, 0.34f),
            Round(-0.24f, 0.47f),
            Round(0.24f, 0.47f),
            Round(0.45f, 0.34f),
            Round(0.46f, 0)
        );
        // BoneEnd models the -Z end; the second copy, half a turn on, makes the other.
        mesh.Around(2, _ => BoneEnd(mesh, -0.74f, 0.14f));
    }

    private static void BoneEnd(MeshBuilder mesh, float z, float radius)
    {
        mesh.Loft(Bone, 4, Round(z, radius * 0.8f), Round(0, radius * 0.8f));
        // The beads sit 0.7 radii off the axis, less than their own radius, so they overlap into
        // one knuckle.
        mesh.BothSides(() => mesh.Bead(Bone, new Vector3(radius * 0.7f, 0, z), radius));
    }
}
