namespace Quorvane.Engine;

/// <summary>The map on which agents walk. It is baked from the scene when first needed, and again when the scene's areas change.</summary>
public static class Navigation
{
    /// <summary>How far agents keep their middle from walls and obstacles.</summary>
    public const float Clearance = 0.6f;

    private static NavMap? _map;

    /// <summary>The layers whose solid colliders agents walk around. None until content names them.</summary>
    public static LayerMask ObstacleLayers
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public static NavMap Map => _map ??= NavMap.Bake(Clearance, BlocksAgents);

    /// <inheritdoc cref="NavMap.TrySample"/>
    public static bool TrySample(Vector3 point, out Vector3 nearest, float maxDistance = float.PositiveInfinity) =>
        Map.TrySample(point, out nearest, maxDistance);

    /// <summary>Has the map baked anew, after obstacles have been added or taken away.</summary>
    public static void Invalidate() => _map = null;

    internal static void Reset()
    {
        ObstacleLayers = 0;
        Crowd.Reset();
    }

    private static bool BlocksAgents(Collider collider) =>
        !collider.IsIgnoredByAgents && ObstacleLayers.Contains(collider.Object.Layer);
}
