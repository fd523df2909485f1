namespace Tarnholt.Content;

/// <summary>Wires one zone, and offers the words in which a zone's file says what stands where. Spots are in map units.</summary>
internal sealed partial class ZoneBuilder
{
    private const float VolumeWidth = 130;
    private const float VolumeHeight = 20;

    private readonly WorldBuilder _world;
    private readonly ZoneMap _map;
    private readonly SceneObject _root;
    private readonly SceneObject _residents;

    public ZoneBuilder(WorldBuilder world, ZoneMap map, EBGMType music, Color accent)
    {
        (_world, _map) = (world, map);
        _root = new SceneObject($"Zone_{map.Number}");
        _residents = world.Root.AddObject($"Residents_{map.Number}");
        Zone = _root.Add(new Zone { _id = map.Number });

        // The scenery is never hidden, because the camera flies across far zones to a gate or to the stones.
        Zone._ground = _root.Add(
            new Zone_Ground
            {
                _renderers = Landscape.Shared.AddZone(map, _residents),
                _shadowColorOn = new Material().ShadowColor,
            }
        );

        // The bridges belong to no zone, so that nobody stands in two at once.
        var (south, north) = (map.Number == 1 ? -20 : 1, map.Exit.Y - 1);
        var whole = new Plot(0, (south + north) / 2, VolumeWidth, north - south);
        Zone._enterCheckers = [Watch(Volume("Entry", whole), new TriggerReceiver())];
        Music(music, whole);
        if (map.Number > 1)
            AddLock(accent);
    }

    public Zone Zone { get; }

    private static LayerMask PlayerMask => Layers.Mask("Player");

    /// <summary>The track starts whenever the player walks into the area.</summary>
    public void Music(EBGMType track, Plot area) =>
        Volume($"Music_{track}", area).Object.Add(new BGMTrigger { _playerMask = PlayerMask, _bgmType = track });

    public void WorldsEnd(Plot area) => Volume("WorldsEnd", area).Object.Add<ChapterObstacle>();

    private static T Watch<T>(Collider volume, T receiver)
        where T : TriggerReceiver
    {
        volume.IsTrigger = true;
        volume.Object.Layer = Layers.Of("Sensor");
        (receiver._col, receiver._layerMask) = (volume, PlayerMask);
        return volume.Object.Add(receiver);
    }

    private static SceneObject FloorCanvas(SceneObject parent, float width, float height, float worldWidth)
    {
        var canvas = Skin.WorldCanvas("Floor", parent, width, height, worldWidth);
        canvas.Transform.LocalPosition = Vec.Up * 0.08f;
        canvas.Transform.LocalRotation = Rot.Euler(90, 0, 0);
        return canvas.ClearOfTopBar();
    }

    private BoxCollider Volume(string name, Plot area)
    {
        var volume = _residents.AddObject(name, _map.At(area.Center));
        volume.Layer = Layers.Of("Sensor");
        var size = new Vector3(area.Width * _map.Scale, VolumeHeight, area.Depth * _map.Scale);
        return volume.Add(new BoxCollider { Size = size, IsTrigger = true });
    }

    /// <summary>An object of the zone at a spot, in whose space lengths are map units.</summary>
    private SceneObject Stand(string name, Vector2 spot) => _root.AddObject(name, _map.At(spot), scale: _map.Scale);
}
