namespace Tarnholt.Content;

/// <summary>The woven twigs and loose straw of which every nest is made.</summary>
internal static class Wickerwork
{
    public static readonly Color Straw = "#F2CF72";

    private static readonly Color[] Twigs = ["#9A6534", "#C28A48", "#7D4E2A", "#D9A95C"];

    /// <summary>A rim of twigs that wind around each other, open by <paramref name="gap"/> degrees each side of -Z.</summary>
    public static void Rim(this MeshBuilder mesh, float radius, float thickness, int twigs, float gap = 0)
    {
        var span = 360 - gap * 2;
        var reach = span / twigs * 1.5f;
        for (var i = 0; i < twigs; i++)
        {
            var middle = 180 + gap + span * (i + 0.5f) / twigs;
            var swing = i % 2 == 0 ? thickness : -thickness;
            mesh.Tube(
                Twigs[i % Twigs.Length],
                5,
                (Point(middle - reach, radius + swing, thickness * 0.3f), thickness * 0.35f),
                (Point(middle - reach / 3, radius + swing * 0.5f, thickness * 1.1f), thickness * 0.75f),
                (Point(middle + reach / 3, radius - swing * 0.3f, thickness * 1.4f), thickness * 0.7f),
                (Point(middle + reach, radius - swing, thickness * 0.6f), thickness * 0.3f)
            );
            if (i % 2 == 0)
            {
                var tip = Point(middle + reach * 0.9f, radius + thickness * 2.2f, thickness * 2);
                mesh.Rod(Straw, Point(middle, radius, thickness), tip, thickness * 0.22f, 0.01f, sides: 3);
            }
        }
    }

    /// <summary>A flat bed of straw with darker stalks on it, low enough to take shadows.</summary>
    public static void Bedding(this MeshBuilder mesh, float radius, int stalks)
    {
        mesh.Spot(Straw.Shade(0.86f), Vec.Up * 0.025f, radius, 18);
        mesh.Spot(Straw, Vec.Up * 0.035f, radius * 0.82f, 14);
        for (var i = 0; i < stalks; i++)
        {
            // Turning by the golden angle spreads them evenly.
            var spot = Point(i * 137.5f, radius * 0.85f * MathF.Sqrt((i + 1f) / stalks), 0.045f);
            using (mesh.At(spot, new Vector3(0, i * 137.5f + 70 + i % 3 * 20, 0)))
                mesh.Face(
                    Straw.Shade(i % 2 == 0 ? 0.8f : 1.1f),
                    new(-0.05f, 0, 0),
                    new(0, 0, 0.35f),
                    new(0.05f, 0, 0),
                    new(0, 0, -0.35f)
                );
        }
    }

    public static void Stamp(this MeshBuilder mesh, Prop prop, float x, float z, float scale = 1)
    {
        using (mesh.At(x, 0, z, yaw: x * 97 + z * 53, scale))
            mesh.Add(prop.Mesh);
    }

    private static Vector3 Point(float degrees, float radius, float height) =>
        Rot.Euler(0, degrees, 0).Rotate(new Vector3(0, height, radius));
}
