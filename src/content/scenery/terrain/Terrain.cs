namespace Tarnholt.Content;

/// <summary>The ground that follows from a zone's map, as distance fields in map units.</summary>
internal sealed class Terrain
{
    private const float Cell = 1.2f;

    public Terrain(ZoneMap map)
    {
        Map = map;
        var theme = map.Theme;
        Shape[] open = [.. map.Clearings, .. map.Roads, .. map.Gaps];
        Shape[] roads = [.. map.Roads];
        var pools = map.Pools;
        var landmarks = Array.ConvertAll(
            map.Landmarks,
            Shape (mark) => new Disc(mark.X, mark.Z, mark.Prop.Mesh.Bounds.Extents.XZ().Length() * mark.Size * 0.8f)
        );
        Shape[] built = [.. landmarks, .. map.Sites, .. map.Hall is { } hall ? [hall] : (Shape[])[]];

        var laidOut = new Field(
            new Rect(-60, -24, 120, map.Exit.Y + 62),
            Cell,
            point => Shape.Union(open, point, blend: 3) + Wobble(point, 5) * 0.9f
        );
        Built = laidOut.With(point => Shape.Union(built, point));
        Pools = laidOut.With(point => Shape.Union(pools, point, blend: 2) + Wobble(point, 3) * 0.7f);
        Roads = laidOut.With(point => Shape.Union(roads, point, blend: 1.2f) + 1.75f + Wobble(point, 2.2f) * 0.45f);
        Land = laidOut.With(point =>
        {
            var coast = laidOut[point] - theme.Hinterland * (1 + Wobble(point, 9) * 0.45f);
            return -Shape.SmoothMin(
                -MathF.Min(coast, MathF.Min(Built[point] - 2, Pools[point] - 3)),
                DepthBetweenStraits(point),
                5
            );
        });
        Open = laidOut.With(point => Max(WithHall(laidOut[point], point), Land[point] + 1.3f, 0.6f - Pools[point]));
        Terraces = Array.ConvertAll(
            theme.Terraces,
            terrace =>
                laidOut.With(point =>
                    Max(
                        terrace.Start * (1.35f + Wobble(point, 6) * 0.6f) - Open[point],
                        Land[point] + 0.6f + terrace.Height * 0.5f,
                        terrace.Start - Pools[point],
                        terrace.Start * 0.6f - Built[point]
                    )
                )
        );
    }

    public ZoneMap Map { get; }

    public Field Land { get; }

    /// <summary>The ground that can be walked on.</summary>
    public Field Open { get; }

    public Field Roads { get; }

    public Field Pools { get; }

    /// <summary>The ground that landmarks and buildings take up.</summary>
    public Field Built { get; }

    /// <summary>One for each of the theme's terraces.</summary>
    public Field[] Terraces { get; }

    /// <summary>Smooth noise from -1 to 1 that changes over about <paramref name="span"/> units.</summary>
    public float Wobble(Vector2 point, float span) =>
        Scalar.Noise(point.X / span + Map.Number * 31.7f, point.Y / span + span) * 2 - 1;

    /// <summary>The height of the level ground around a point, or null where the edge of a cliff is within reach.</summary>
    public float? HeightAt(Vector2 point, float reach)
    {
        var height = 0f;
        for (var i = 0; i < Terraces.Length; i++)
        {
            var edge = Terraces[i][point];
            if (MathF.Abs(edge) < reach)
                return null;
            if (edge < 0)
                height = Map.Theme.Terraces[i].Height;
        }
        return height;
    }

    private static float Max(params ReadOnlySpan<float> values)
    {
        var max = float.MinValue;
        foreach (var value in values)
            max = MathF.Max(max, value);
        return max;
    }

    // The shores draw back from each bridge, so that the strait widens to both sides.
    private float DepthBetweenStraits(Vector2 point)
    {
        float Retreat(float aside) => MathF.Max(0, MathF.Abs(aside) - 5) * 0.07f * (1.5f + Wobble(point, 7));
        var south = Map == Island.Zones[0] ? 100 : point.Y + 1 - Retreat(point.X);
        var north = Map == Island.Zones[^1] ? 100 : Map.Exit.Y + 1 - point.Y - Retreat(point.X - Map.Exit.X);
        return MathF.Min(south, north);
    }

    // Inside the hall everything is open; its walls stand wherever no road leads through.
    private float WithHall(float open, Vector2 point)
    {
        if (Map.Hall is not { } hall)
            return open;
        var fromWall = hall.DistanceTo(point);
        var wall = MathF.Min(1.5f - MathF.Abs(fromWall), Roads[point] - 1.4f);
        return MathF.Max(MathF.Min(open, fromWall), wall);
    }
}
