namespace Tarnholt.Content;

/// <summary>Puts the zones into the scene, from south to north, and holds what they share.</summary>
internal sealed class WorldBuilder
{
    private readonly List<Zone> _zones = [];
    private readonly List<(int Id, Vector3[] Points)> _paths = [];

    public WorldBuilder()
    {
        Landscape.Shared.AddShared(Root);
        AddAbyss();
    }

    /// <summary>Holds all that is never hidden with a zone, such as what must keep time while the player is far away.</summary>
    public SceneObject Root { get; } = new("World");

    /// <param name="accent">The colour of the banners on its gate.</param>
    public ZoneBuilder AddZone(ZoneMap map, EBGMType music, Color accent)
    {
        var builder = new ZoneBuilder(this, map, music, accent);
        _zones.Add(builder.Zone);
        return builder;
    }

    /// <returns>The id of the closed path through the points.</returns>
    public int AddPath(Vector3[] points)
    {
        _paths.Add((_paths.Count + 1, points));
        return _paths.Count;
    }

    public void Finish()
    {
        EnemyTemplate.Paths(Root, [.. _paths]);

        // Only the next zone on either side can ever be in sight.
        foreach (var zone in _zones)
        {
            zone._onZonesByPlayerIn = [.. _zones.Where(other => Math.Abs(other.ID - zone.ID) == 1)];
            zone._offZonesByPlayerIn = [.. _zones.Where(other => Math.Abs(other.ID - zone.ID) > 1)];
        }
    }

    private void AddAbyss()
    {
        var abyss = Root.AddObject("Abyss", Vec.Down * 20);
        abyss.Layer = Layers.Of("Abyss");
        var volume = abyss.Add(new BoxCollider { Size = new Vector3(4000, 20, 4000), IsTrigger = true });
        var receiver = abyss.Add(new TriggerReceiver { _col = volume, _layerMask = Layers.Mask("AbsorbItem") });
        abyss.Add(new DropItemReturner { _triggerReceiver = receiver });
    }
}
