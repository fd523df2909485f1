namespace Tarnholt.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A box that stands on <paramref name="foot"/>; its top is <paramref name="taper"/> times as wide and deep.</summary>
    public void Box(Color color, Vector3 foot, Vector3 size, float taper = 1)
    {
        const float HalfDiagonal = 0.70710678f;
        using (At(foot, scale: size))
        using (At(0, 0, 0, yaw: 45))
            Lathe(4, (color, HalfDiagonal, 0), (color, HalfDiagonal * taper, 1));
    }

    /// <summary>An upright cylinder or cone that stands on <paramref name="foot"/>.</summary>
    public void Post(Color color, Vector3 foot, float radius, float height, float? topRadius = null, int sides = 6)
    {
        using (At(foot))
            Lathe(sides, (color, radius, 0), (color, topRadius ?? radius, height));
    }

    /// <summary>A closed body turned around the Y axis, from the bottom up. Each band has the colour of its upper ring.</summary>
    public void Lathe(int sides, params ReadOnlySpan<(Color Color, float Radius, float Height)> rings)
    {
        var points = new Vector3[rings.Length][];
        var colors = new Color[rings.Length];
        for (var i = 0; i < rings.Length; i++)
            (points[i], colors[i]) = (
                Circle(new Vector3(0, rings[i].Height, 0), Quaternion.Identity, rings[i].Radius, sides),
                rings[i].Color
            );
        Skin(points, colors);
    }

    /// <summary>A closed tube along a line of points, each with its radius: a trunk, a horn, a bone.</summary>
    public void Tube(Color color, int sides, params ReadOnlySpan<(Vector3 Point, float Radius)> line)
    {
        sides = SidesFor(sides);
        var rings = new Vector3[line.Length][];
        var turn = Quaternion.Identity;
        for (var i = 0; i < line.Length; i++)
        {
            var along = line[Math.Min(i + 1, line.Length - 1)].Point - line[Math.Max(i - 1, 0)].Point;
            turn = Rot.FromTo(turn.Rotate(Vec.Up), along) * turn;
            rings[i] = Circle(line[i].Point, turn, line[i].Radius, sides);
        }
        Skin(rings, [color]);
    }

    /// <summary>A straight tube from one point to another.</summary>
    public void Rod(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 5) =>
        Tube(color, sides, (from, radius), (to, endRadius ?? radius));

    /// <summary>A faceted ball. <paramref name="roughness"/> dents it, and <paramref name="top"/> colours its cap.</summary>
    public void Blob(
        Color color,
        Vector3 center,
        Vector3 radii,
        int sides = 6,
        int bands = 4,
        float roughness = 0,
        Color? top = null
    )
    {
        var rings = new Vector3[bands + 1][];
        var colors = new Color[bands + 1];
        for (var band = 0; band <= bands; band++)
        {
            var (width, depth) = MathF.SinCos(MathF.PI * band / bands);
            var twist = Rot.Euler(0, roughness > 0 ? band * 110f / sides : 0, 0);
            rings[band] = Array.ConvertAll(
                Circle(new Vector3(0, -depth, 0), twist, band % bands == 0 ? 0 : width, sides),
                point => center + point * radii * (1 + roughness * Dent(point * 7 + center + radii))
            );
            colors[band] = band > bands * 0.7f ? top ?? color : color;
        }
        Skin(rings, colors);
    }

    public void Ball(Color color, Vector3 center, float radius, int sides = 6, int bands = 4) =>
        Blob(color, center, new Vector3(radius), sides, bands);

    /// <summary>A convex outline in the XY plane, clockwise as seen from -Z, given a thickness along Z.</summary>
    public void Slab(Color color, float thickness, params Vector2[] outline) =>
        Skin(
            [
                Array.ConvertAll(outline, point => new Vector3(point, thickness / 2)),
                Array.ConvertAll(outline, point => new Vector3(point, -thickness / 2)),
            ],
            [color]
        );

    /// <summary>A flat circle that faces up.</summary>
    public void Spot(Color color, Vector3 center, float radius, int sides = 10) =>
        Face(color, Circle(center, Quaternion.Identity, radius, sides));

    /// <summary>A flat ring around the Y axis that faces up.</summary>
    public void Hoop(Color color, float height, float innerRadius, float outerRadius, int sides = 24)
    {
        var center = new Vector3(0, height, 0);
        Band(
            color,
            Circle(center, Quaternion.Identity, outerRadius, sides),
            Circle(center, Quaternion.Identity, innerRadius, sides)
        );
    }

    /// <summary>Joins rings of equally many points into a closed body; they run clockwise as seen from the last.</summary>
    public void Skin(Vector3[][] rings, ReadOnlySpan<Color> colors)
    {
        if (rings[0][0] != rings[0][1])
            Face(colors[0], [.. Enumerable.Reverse(rings[0])]);
        for (var i = 1; i < rings.Length; i++)
            Band(colors[Math.Min(i, colors.Length - 1)], rings[i - 1], rings[i]);
        if (rings[^1][0] != rings[^1][1])
            Face(colors[^1], rings[^1]);
    }

    private void Band(Color color, Vector3[] lower, Vector3[] upper)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            if (upper[i] == upper[next])
                Face(color, lower[i], lower[next], upper[i]);
            else if (lower[i] == lower[next])
                Face(color, lower[i], upper[next], upper[i]);
            else
                Face(color, lower[i], lower[next], upper[next], upper[i]);
        }
    }

    private static Vector3[] Circle(Vector3 center, Quaternion turn, float radius, int sides)
    {
        var points = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            points[i] = center + turn.Rotate(new Vector3(sin, 0, cos)) * radius;
        }
        return points;
    }

    private static float Dent(Vector3 point) => Scalar.Noise(point.X + point.Y * 3, point.Z - point.Y * 5) * 2 - 1;
}
