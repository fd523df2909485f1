/*
 * Turns a zone's distance fields into meshes: Build makes one model, lets each step add its faces
 * to the shared chunked mesh, then returns the result. Fields are negative inside their shape, so
 * the larger of two keeps the ground both cover, and adding a number shrinks a shape. Flat colours
 * are stacked in thin coats above height 0, while cliffs hang from field outlines.
 */
namespace Tarnholt.Content;

/// <summary>Models a zone's ground, cliffs and plants, in map units.</summary>
internal sealed partial class ZoneModel
{
    // Flat colours lie this far above one another, all of them below the creatures' shadows.
    private const float Coat = 0.005f;

    private readonly ChunkedMesh _mesh = new(chunkSize: 14.4f);
    private readonly Terrain _terrain;
    private readonly Theme _theme;
    private readonly Random _dice;

    /// <summary>
    /// Seeding with the zone's number strews the same props at each build. AddProps draws from this
    /// one sequence as it goes, so an added or dropped draw shifts the props that follow.
    /// </summary>
    private ZoneModel(Terrain terrain) =>
        (_terrain, _theme, _dice) = (terrain, terrain.Map.Theme, new Random(terrain.Map.Number));

    /// <summary>
    /// Island.SeaLevel is in world units, so it is divided by the scale to fit the map units used
    /// here.
    /// </summary>
    private float SeaLevel => Island.SeaLevel / _terrain.Map.Scale;

    public static Mesh[] Build(Terrain terrain)
    {
        var model = new ZoneModel(terrain);
        model.AddCoast();
        model.AddGround();
        model.AddTerraces();
        model.AddProps();
        if (terrain.Map.Hall is { } hall)
            model.AddHall(hall);
        return model._mesh.Build();
    }

    /// <summary>
    /// Neighbouring bands overlap a little so that no gap shows: the foam starts at 0.95 while the
    /// water band runs on to 0.9, and the shore runs on to -1.2 while AddGround takes over at -1.1.
    /// </summary>
    private void AddCoast()
    {
        var land = _terrain.Land;
        var surf = land.With(point => land[point] + _terrain.Wobble(point, 2.5f) * 0.3f);
        _mesh.Paint(surf, "#6FD0DC", SeaLevel + Coat * 2, level: 3, deepest: 0.9f);
        _mesh.Paint(surf, "#EAFBF8", SeaLevel + Coat * 4, level: 0.95f, deepest: -0.4f);
        AddCliff(land, SeaLevel, 0, lip: _theme.Shore);
        _mesh.Paint(land, _theme.Shore, 0, deepest: -1.2f);
    }

    private void AddGround()
    {
        var (land, open, roads, pools) = (_terrain.Land, _terrain.Open, _terrain.Roads, _terrain.Pools);
        float Inland(Vector2 point) => land[point] + 1.1f;
        float Blotches(Vector2 point) => (_terrain.Wobble(point, 4.5f) + _terrain.Wobble(point, 2) * 0.35f + 0.22f) * 4;

        // Ground reaches 0.8 past the open ground and Wild begins 0.4 past it, so together they
        // cover the land beyond the shore strip, with the higher coat on top.
        _mesh.Paint(land.With(point => MathF.Max(Inland(point), open[point] - 0.8f)), _theme.Ground, Coat);
        // This can share a coat with Wild because it stays 0.3 inside the open ground. Open is at
        // least Land + 1.3, which already keeps it off the shore without Inland.
        _mesh.Paint(land.With(point => MathF.Max(Blotches(point), open[point] + 0.3f)), _theme.Patch, Coat * 2);
        _mesh.Paint(land.With(point => MathF.Max(Inland(point), 0.4f - open[point])), _theme.Wild, Coat * 2);

        var road = land.With(point => MathF.Max(roads[point], land[point] + 0.5f));
        _mesh.Paint(road, Color.Lerp(_theme.Path, _theme.Ground, 0.55f), Coat * 3, level: 0.3f, deepest: -0.1f);
        _mesh.Paint(road, _theme.Path, Coat * 4);

        _mesh.Paint(pools, _theme.Pool.Rim, Coat * 3, level: 0.55f, deepest: -0.1f);
        _mesh.Paint(pools, _theme.Pool.Edge, Coat * 4, deepest: -1);
        _mesh.Paint(pools, _theme.Pool.Deep, Coat * 5, level: -0.9f);
    }

    /// <summary>
    /// Terraces must be listed from the lowest up, since each cliff stands on the height before it:
    /// steps of 1.5 and 3.6 give walls from 0 to 1.5 and from 1.5 to 3.6. Terrain.HeightAt relies
    /// on the same order.
    /// </summary>
    private void AddTerraces()
    {
        var foot = 0f;
        foreach (var (terrace, field) in _theme.Terraces.Zip(_terrain.Terraces))
        {
            AddCliff(field, foot, terrace.Height, lip: terrace.Top.Shade(0.9f));
            _mesh.Paint(field, terrace.Top, terrace.Height);
            foot = terrace.Height;
        }
    }

    /// <summary>Hangs a wall of layered rock from a field's outline. It leans out towards its foot.</summary>
    private void AddCliff(Field field, float foot, float top, Color lip)
    {
        Color[] layers = [.. _theme.Strata, lip];
        foreach (var outline in field.Outlines(0))
        {
            var columns = Array.ConvertAll(
                outline,
                point => CliffColumn(point, field.Outward(point), foot, top, layers.Length)
            );
            for (var i = 0; i < outline.Length; i++)
            {
                // The last column joins the first, which closes the loop, and neighbouring faces
                // share a column.
                var (left, right) = (columns[i], columns[(i + 1) % outline.Length]);
                var shade = 1 + _terrain.Wobble(outline[i], 1.1f) * 0.06f;
                for (var layer = 0; layer < layers.Length; layer++)
                    _mesh
                        .At(outline[i])
                        .Face(layers[layer].Shade(shade), left[layer], left[layer + 1], right[layer + 1], right[layer]);
            }
        }
    }

    /// <summary>
    /// Returns one point more than there are layers, from foot to edge. Four layers from 0 to 1.5
    /// give heights 0, 0.43, 0.85, 1.28 and 1.5. Fewer than two layers would divide by zero, so
    /// Strata needs at least one colour.
    /// </summary>
    private Vector3[] CliffColumn(Vector2 edge, Vector2 outward, float foot, float top, int layers)
    {
        var lipHeight = MathF.Min(0.22f, (top - foot) / 4);
        var column = new Vector3[layers + 1];
        for (var i = 0; i < layers; i++)
        {
            var up = i / (layers - 1f);
            var jut = 0.14f + (1 - up) * (0.35f + _terrain.Wobble(edge + new Vector2(i * 9), 1.3f) * 0.3f);
            column[i] = (edge + outward * jut).OnGround(Scalar.Lerp(foot, top - lipHeight, up));
        }
        column[layers] = edge.OnGround(top);
        return column;
    }

    private void AddHall(Plot hall)
    {
        const float Tile = 2;
        var corner = hall.Center - new Vector2(hall.Width, hall.Depth) / 2;
        var (columns, rows) = ((int)(hall.Width / Tile), (int)(hall.Depth / Tile));
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var center = corner + new Vector2(column + 0.5f, row + 0.5f) * Tile;
                var isRim = column == 0 || row == 0 || column == columns - 1 || row == rows - 1;
                var chunk = _mesh.At(center);
                using (chunk.At(center.X, 0, center.Y))
                {
                    Color floor =
                        isRim ? "#FFB877"
                        : (column + row) % 2 == 0 ? "#B4C4DC"
                        : "#A6B8D4";
                    chunk.Face(
                        floor,
                        new(-1, Coat * 5, -1),
                        new(-1, Coat * 5, 1),
                        new(1, Coat * 5, 1),
                        new(1, Coat * 5, -1)
                    );
                }
            }
        }

        // The south wall is low, so that it hides nobody.
        for (var x = -1; x <= columns; x++)
        {
            AddHallWall(corner + new Vector2(x + 0.5f, -0.1f) * Tile, new Vector3(Tile, 0.8f, 1.4f));
            AddHallWall(corner + new Vector2(x + 0.5f, rows + 0.1f) * Tile, new Vector3(Tile, 1.6f, 1.4f));
        }
        for (var z = 0; z < rows; z++)
        {
            AddHallWall(corner + new Vector2(-0.1f, z + 0.5f) * Tile, new Vector3(1.4f, 1.6f, Tile));
            AddHallWall(corner + new Vector2(columns + 0.1f, z + 0.5f) * Tile, new Vector3(1.4f, 1.6f, Tile));
        }
    }

    private void AddHallWall(Vector2 center, Vector3 size)
    {
        // Leaves a doorway for a road: 0.2 outside the floor, WithHall's wall term is the smaller
        // of 1.3 and Roads - 1.4, which drops below 0.5 once Roads is under 1.9.
        if (_terrain.Open[center] < 0.5f)
            return;
        var chunk = _mesh.At(center);
        chunk.Box("#6B7A99", center.OnGround(), size);
        chunk.Box("#FF7A45", center.OnGround(size.Y * 0.5f), size with { Y = size.Y * 0.2f } * 1.02f);
        chunk.Box("#F7FBFF", center.OnGround(size.Y), size with { Y = 0.2f }, taper: 0.9f);
    }
}
