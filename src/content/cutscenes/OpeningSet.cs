/*
 * Builds the scenery as one mesh on a single child object named "Set". Shape lays the ground, the
 * track and the volcano, then calls Strew for each strip of plants and stones. Nothing is random,
 * so the set comes out the same each time.
 */
namespace Tarnholt.Content;

/// <summary>The forest track on which the opening plays. It runs along Z, towards the volcano.</summary>
internal static class OpeningSet
{
    public static readonly Color Sky = "#A8DEF5";

    public static void Build(SceneObject parent) => parent.AddObject("Set").Showing(MeshBuilder.Make(Shape));

    private static void Shape(MeshBuilder mesh)
    {
        mesh.Spot("#8FCB5A", Vector3.Zero, 220, sides: 16);
        // Spots of 2.3 set 2 apart overlap into a winding band. The height of 0.03 keeps them from
        // flickering against the ground.
        for (var z = -40; z < 30; z += 2)
            mesh.Spot("#DCC98A", new Vector3(MathF.Sin(z * 0.4f) * 0.5f, 0.03f, z), 2.3f);
        // Dividing by the mesh's own height makes the volcano 48 high, whatever its model
        // measures.
        using (mesh.At(-18, 0, 150, scale: 48 / Rocks.Volcano.Mesh.Bounds.Size.Y))
            mesh.Add(Rocks.Volcano.Mesh);

        Prop[] trees = [Plants.Broadleaf("#4FA84F"), Plants.Cycad("#3F9A5C"), Plants.Palm("#62B84A")];
        Prop[] shrubs =
        [
            Plants.Fern("#4C9E4A"),
            Plants.Bush("#58AC4C", "#F2564B"),
            Rocks.Boulder("#A9A39B", "#6FB356"),
        ];
        Prop[] herbs = [Plants.Tuft("#6DB34A"), Plants.Tuft("#A9DA68"), Plants.Flower("#FFD95A")];
        // The Rect's second axis is Z. These trees cover X -30 to -8, which leaves free the side
        // from which the camera films.
        Strew(mesh, trees, 44, new Rect(-30, -50, 22, 85), 1.5f);
        Strew(mesh, trees, 26, new Rect(-30, 26, 55, 16), 1.7f);
        Strew(mesh, shrubs, 36, new Rect(-9, -42, 5, 64), 1);
        Strew(mesh, herbs, 90, new Rect(-8, -38, 5.4f, 56), 1);
        Strew(mesh, herbs, 60, new Rect(2.6f, -38, 5, 56), 1);
    }

    // The steps are those of an even sequence that never repeats, so nothing clumps and no rows show.
    private static void Strew(MeshBuilder mesh, Prop[] props, int count, Rect area, float scale)
    {
        for (var i = 0; i < count; i++)
        {
            var spot = area.Min + area.Size * new Vector2(i * 0.7549f % 1, i * 0.5698f % 1);
            // For example, the sixth tree of the first strip (i = 5) is a palm at about X -13, Z
            // 22, scaled by 1.5 * 0.95.
            using (mesh.At(spot.X, 0, spot.Y, yaw: i * 137, scale * (0.85f + i % 4 * 0.1f)))
                mesh.Add(props[i % props.Length].Mesh);
        }
    }
}
