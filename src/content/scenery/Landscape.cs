namespace Tarnholt.Content;

/// <summary>Puts the island into a scene: each zone's scenery, and the sea, bridges, floor and walls that they share.</summary>
internal sealed class Landscape
{
    private const float WallThickness = 2;

    private static readonly Lazy<Landscape> Modelled = new(() => new Landscape());

    private readonly Terrain[] _terrains = new Terrain[Island.Zones.Length];
    private readonly Mesh[][] _meshes = new Mesh[Island.Zones.Length][];
    private readonly Mesh[] _sea;
    private readonly List<Vector2[]> _edges;

    private Landscape()
    {
        Parallel.For(
            0,
            _terrains.Length,
            i => _meshes[i] = ZoneModel.Build(_terrains[i] = new Terrain(Island.Zones[i]))
        );
        _sea = BuildSea();
        _edges = FindEdges();
    }

    public static Landscape Shared => Modelled.Value;

    /// <summary>The part of the world that the zones and the sea around them take up.</summary>
    private static Rect Area { get; } = new(-200, -90, 400, Island.Volcano.At(Island.Volcano.Exit).Z + 260);

    /// <summary>Starts the modelling on another thread, so that loading the game scene need not wait for it.</summary>
    public static void Prepare() => Task.Run(() => Shared);

    /// <summary>How far a world point lies outside the ground that can be walked on; negative on it.</summary>
    public float DistanceToOpenGround(Vector3 point)
    {
        var distance = float.MaxValue;
        foreach (var terrain in _terrains)
        {
            var (map, local) = (terrain.Map, terrain.Map.ToMap(point));
            if (local.Y < -ZoneMap.Strait * 2 || local.Y > map.Exit.Y + 30)
                continue;
            distance = MathF.Min(distance, terrain.Open[local] * map.Scale);
            if (map.Number > 1)
                distance = MathF.Min(distance, Bridge.Deck.DistanceTo(local) * map.Scale);
        }
        return MathF.Min(distance, 100);
    }

    /// <summary>Adds a zone's scenery, under a parent that stands at the world's origin.</summary>
    /// <returns>Its renderers. They share a material of their own, which turns grey with its base colour.</returns>
    public Renderer[] AddZone(ZoneMap map, SceneObject parent)
    {
        var material = new Material { GreysWithBase = true };
        var scenery = Frame("Scenery", map, parent);
        return Array.ConvertAll(_meshes[map.Number - 1], Renderer (mesh) => Show("Chunk", mesh, material, scenery));
    }

    /// <summary>Adds what is there whichever zones are shown, under a parent that stands at the world's origin.</summary>
    public void AddShared(SceneObject parent)
    {
        var material = new Material();
        var sea = new SceneObject("Sea", parent);
        foreach (var mesh in _sea)
            Show("Chunk", mesh, material, sea);
        foreach (var map in Island.Zones.Skip(1))
            Show("Deck", Bridge.Mesh, material, Frame("Bridge", map, parent));

        var floor = new SceneObject("Floor", parent) { Layer = Layers.Of("Ground") };
        floor.Add(new BoxCollider { Center = Area.Center.OnGround(-2), Size = Area.Size.OnGround(4) });
        AddWalls(new SceneObject("Walls", parent));
    }

    private static SceneObject Frame(string name, ZoneMap map, SceneObject parent)
    {
        var frame = new SceneObject(name, parent);
        frame.Transform.LocalPosition = map.Origin;
        frame.Transform.LocalScale = new Vector3(map.Scale);
        return frame;
    }

    private static MeshRenderer Show(string name, Mesh mesh, Material material, SceneObject parent) =>
        new SceneObject(name, parent).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });

    private Mesh[] BuildSea()
    {
        float DepthInland(Vector2 point) =>
            _terrains.Max(terrain => -terrain.Land[terrain.Map.ToMap(point.OnGround())] * terrain.Map.Scale);

        var sea = new ChunkedMesh(chunkSize: 64);
        var inland = new Field(Area, cell: 8, DepthInland);
        sea.Paint(inland, Island.SeaColor, Island.SeaLevel, level: 7);

        var dice = new Random(1);
        for (var i = 0; i < 3000; i++)
        {
            var point = Area.Min + Area.Size * new Vector2(dice.NextSingle(), dice.NextSingle());
            if (inland[point] is > -7 or < -45)
                continue;
            var ripple = sea.At(point);
            using (
                ripple.At(
                    point.OnGround(Island.SeaLevel + 0.02f),
                    scale: new Vector3(0.9f + dice.NextSingle(), 1, 0.16f)
                )
            )
                ripple.Spot("#8FDDE8", Vector3.Zero, 1, sides: 6);
        }
        return sea.Build();
    }

    private List<Vector2[]> FindEdges()
    {
        var open = new Field(
            Area with
            {
                X = -130,
                Width = 260,
            },
            cell: 1.5f,
            point => DistanceToOpenGround(point.OnGround())
        );
        return open.Outlines(0).ConvertAll(Simplify);
    }

    private void AddWalls(SceneObject walls)
    {
        walls.Add(new WalkableArea { Outline = _edges.MaxBy(outline => outline.Length) ?? [] });
        foreach (var outline in _edges)
        {
            for (var i = 0; i < outline.Length; i++)
            {
                var (from, to) = (outline[i].OnGround(), outline[(i + 1) % outline.Length].OnGround());
                var outward = Vector3.Cross(Vec.Up, to - from).Normalized();
                var size = new Vector3(WallThickness, 0, Vector3.Distance(from, to) + 0.1f);
                Solids.Box(walls, size, (from + to + outward * WallThickness) / 2, (to - from).Yaw());
            }
        }

        foreach (var map in Island.Zones)
        {
            foreach (var mark in map.Landmarks)
            {
                var radius = mark.Prop.Solid * mark.Size * map.Scale;
                if (radius > 0 && DistanceToOpenGround(map.At(mark.Position)) < radius)
                    Solids.Round(walls, radius, map.At(mark.Position));
            }
        }
    }

    /// <summary>Drops the corners of an outline that hardly bend it.</summary>
    private static Vector2[] Simplify(Vector2[] outline)
    {
        const float Tolerance = 0.15f;
        var kept = new List<Vector2> { outline[0] };
        var anchor = 0;
        for (var i = 2; i <= outline.Length; i++)
        {
            var chord = new Trail(Tolerance, outline[anchor], outline[i % outline.Length]);
            if (outline[(anchor + 1)..i].Any(skipped => chord.DistanceTo(skipped) > 0))
                kept.Add(outline[anchor = i - 1]);
        }
        return [.. kept];
    }
}
