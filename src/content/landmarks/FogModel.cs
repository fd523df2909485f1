namespace Tarnholt.Content;

/// <summary>A bank of cloud that heaves gently, from which the walls in front of locked zones are laid.</summary>
public static class FogModel
{
    /// <summary>The length of one bank along X, at scale 1.</summary>
    public const float Length = 14;

    public const float Height = 5;

    private static Material Mist => field ??= new Material { ShadowColor = "#CDD3EE" };

    private static Mesh Bank => field ??= MeshBuilder.Make(ShapeBank);

    /// <param name="variant">Neighbours that differ in this neither look nor move alike.</param>
    public static SceneObject Build(SceneObject parent, Vector3 position = default, int variant = 0)
    {
        var period = 5 + variant % 3;
        var heave = new AnimationClip("Heave", period, loop: true).Stretch(
            "",
            (0, Vector3.One),
            (period / 2f, new Vector3(1.04f, 1.14f, 1.06f)),
            (period, Vector3.One)
        );
        return parent.AddObject("Cloud", position, yaw: variant * 173).Showing(Bank, Mist).Looping(heave);
    }

    private static void ShapeBank(MeshBuilder mesh)
    {
        (float X, float Z, float Radius)[] puffs =
        [
            (-6.2f, 0.4f, 2.3f),
            (-3.4f, -0.3f, 3.1f),
            (0.4f, 0.6f, 3.6f),
            (4, -0.2f, 2.9f),
            (6.6f, 0.5f, 2.1f),
            (-1.2f, -2.7f, 2),
            (2.2f, -2.6f, 1.7f),
            (-3.2f, 2.8f, 2),
            (3.6f, 2.7f, 2.2f),
        ];
        foreach (var (x, z, radius) in puffs)
        {
            var radii = new Vector3(radius, radius * 0.8f, radius);
            mesh.Oval("#F7F9FF", new Vector3(x, radius * 0.25f, z), radii, sides: 12, rows: 6);
        }
    }
}
