namespace Tarnholt.Content;

internal sealed partial class ZoneModel
{
    // The camera looks down at 50 degrees, so a thing hides this much ground behind it for each unit of its height.
    private const float HiddenPerHeight = 0.84f;

    private void AddProps()
    {
        var open = _terrain.Open;
        foreach (var mark in _terrain.Map.Landmarks)
            Stamp(mark.Prop, mark.Position, 0, mark.Yaw, mark.Size);

        foreach (var point in Grid(1.9f))
        {
            var lushness = 0.34f + _terrain.Wobble(point, 4) * 0.3f;
            if (open[point] < 5 && _terrain.Roads[point] > 0.4f && _dice.NextSingle() < lushness)
                Plant(_theme.Cover, point, reach: 0.4f);
        }
        foreach (var point in Along(open.Outlines(1.25f), 1.75f))
            Plant(_theme.Verge, point, reach: 0.45f);
        foreach (var point in Grid(3.1f))
        {
            if (open[point] > 2.6f && _dice.NextSingle() < _theme.WoodDensity)
                Plant(_theme.Woods, point, reach: 0.8f, fallback: _theme.Verge);
        }
        foreach (var point in Grid(3.4f))
        {
            var isByBridge = MathF.Abs(point.X) < 6 && point.Y < 2 || Vector2.Distance(point, _terrain.Map.Exit) < 8;
            if (
                _theme.Afloat.Length > 0
                && _terrain.Land[point] is > 1.3f and < 6
                && !isByBridge
                && _dice.NextSingle() < 0.4f
            )
                StampUnlessItHides(Pick(_theme.Afloat), point, SeaLevel);
        }
    }

    private void Plant(Prop[] choice, Vector2 point, float reach, Prop[]? fallback = null)
    {
        var isFree =
            _terrain.Land[point] < -reach
            && _terrain.Pools[point] > reach + 0.3f
            && _terrain.Built[point] > reach + 0.5f;
        if (!isFree || _terrain.HeightAt(point, reach) is not { } height)
            return;
        if (!StampUnlessItHides(Pick(choice), point, height) && fallback is not null)
            StampUnlessItHides(Pick(fallback), point, height);
    }

    private bool StampUnlessItHides(Prop prop, Vector2 point, float height)
    {
        // The smallest things are drawn larger than life, or they would be specks on the screen.
        var size = (0.78f + _dice.NextSingle() * 0.4f) * (prop.Mesh.Bounds.Max.Y < 0.6f ? 1.3f : 1);
        var top = height + prop.Mesh.Bounds.Max.Y * size;
        if (top > 1.7f && HidesOpenGround(point, top, prop.Mesh.Bounds, size))
            return false;
        Stamp(prop, point, height, _dice.NextSingle() * 360, size);
        return true;
    }

    /// <summary>
    /// Whether a prop's outline, seen from the camera, falls on ground that can be walked on: it covers the ground
    /// from its foot to beyond its top, as wide as its crown, and a raptor at the edge of a clearing would vanish.
    /// </summary>
    private bool HidesOpenGround(Vector2 point, float top, Bounds bounds, float size)
    {
        var crown = MathF.Max(bounds.Max.X, bounds.Max.Z) * size;
        var reach = crown + top * HiddenPerHeight;
        for (var along = 0f; along <= reach + 0.01f; along += reach / 4)
        {
            for (var side = -1; side <= 1; side++)
            {
                if (_terrain.Open[point + new Vector2(side * crown, along)] < 0)
                    return true;
            }
        }
        return false;
    }

    private void Stamp(Prop prop, Vector2 point, float height, float yaw, float size)
    {
        var chunk = _mesh.At(point);
        var shadow = prop.Shadow * size;
        // A shadow is a flat patch, which must not hang over an edge.
        if (shadow > 0 && _terrain.Land[point] < -shadow && _terrain.HeightAt(point, shadow) is not null)
            chunk.Spot(
                GroundColorAt(point, height) * new Color(0.8f, 0.82f, 0.88f),
                point.OnGround(height + Coat * 5.5f),
                shadow,
                sides: 9
            );
        using (chunk.At(point.X, height, point.Y, yaw, size))
            chunk.Add(prop.Mesh, shade: 0.94f + _dice.NextSingle() * 0.1f);
    }

    private Color GroundColorAt(Vector2 point, float height)
    {
        if (_terrain.Map.Hall?.DistanceTo(point) < 0)
            return "#A6B8D4";
        return Array.Find(_theme.Terraces, terrace => terrace.Height == height)?.Top
            ?? (_terrain.Open[point] > 0 ? _theme.Wild : _theme.Ground);
    }

    private Prop Pick(Prop[] choice) => choice[_dice.Next(choice.Length)];

    /// <summary>Points all over the map, each shifted at random from its place in a staggered grid.</summary>
    private IEnumerable<Vector2> Grid(float spacing)
    {
        var area = _terrain.Land.Area;
        for (var row = 0; row * spacing < area.Height; row++)
        {
            for (var x = row % 2 * spacing / 2; x < area.Width; x += spacing)
                yield return area.Min
                    + new Vector2(x, row * spacing)
                    + new Vector2(_dice.NextSingle(), _dice.NextSingle()) * spacing * 0.55f;
        }
    }

    private IEnumerable<Vector2> Along(List<Vector2[]> outlines, float spacing)
    {
        var last = new Vector2(float.MaxValue);
        foreach (var point in outlines.SelectMany(outline => outline))
        {
            if (Vector2.Distance(point, last) < spacing * (0.7f + _dice.NextSingle() * 0.5f))
                continue;
            last = point;
            yield return point + _terrain.Open.Outward(point) * (_dice.NextSingle() * 0.5f);
        }
    }
}
