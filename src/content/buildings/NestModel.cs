/*
 * Builds the wild nest as a single Prop that all nests share, so Build only adds an object that
 * shows its mesh.
 */
namespace Tarnholt.Content;

/// <summary>A wild nest: a wreath of twigs among ferns, with the shells of earlier eggs beside it.</summary>
internal static class NestModel
{
    public static readonly Vector3 EggSpot = Vec.Up * 0.08f;

    private static readonly Prop Wreath = new(mesh =>
    {
        mesh.Bedding(1.05f, stalks: 8);
        mesh.Rim(1.05f, 0.27f, twigs: 14);
        var fern = Plants.Fern("#4FA653");
        mesh.Stamp(fern, -1.15f, 1.15f, 0.85f);
        mesh.Stamp(fern, 1.3f, 0.95f, 0.65f);
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(1.35f, -0.9f, 1), (-1.5f, -0.6f, 0.7f)])
        {
            // The profile climbs the outside to 0.3 and drops back to 0.12 at the middle, which
            // leaves an open cup. Yaw comes from x, so the two shells turn by 54 and -60 degrees.
            using (mesh.At(new Vector3(x, 0.03f, z), new Vector3(-18, x * 40, 0), new Vector3(size)))
                mesh.Lathe(
                    7,
                    (Skin.Cream, 0.1f, 0),
                    (Skin.Cream, 0.26f, 0.14f),
                    (Skin.Cream, 0.29f, 0.3f),
                    ("#DDC08E", 0, 0.12f)
                );
        }
    });

    public static void Build(SceneObject parent) => parent.AddObject("Wreath").Showing(Wreath.Mesh);
}
