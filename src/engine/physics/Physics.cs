namespace Quorvane.Engine;

/// <summary>Rays and overlap queries, and the table of which layers touch which.</summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    // Further than anything in a scene, and still a number to calculate with.
    private const float LongestRay = 1e5f;

    private static readonly int[] IgnoredLayers = new int[Layers.Count];
    private static readonly List<ColliderEntry> Nearby = [];

    /// <summary>
    /// Finds the nearest solid collider along a ray. The direction may have any length. Triggers, and colliders
    /// that contain the origin, are passed through.
    /// </summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = LongestRay,
        int layers = ~0
    )
    {
        hit = default;
        direction = direction.Normalized();
        if (direction == Vector3.Zero)
            return false;

        var nearest = MathF.Min(maxDistance, LongestRay);
        var end = origin + direction * nearest;
        BroadPhase.Refresh();
        BroadPhase.Collect(Vector3.Min(origin, end), Vector3.Max(origin, end), layers, 0, Nearby);
        ColliderEntry? struck = null;
        foreach (var entry in Nearby)
        {
            var distance = entry.Shape.Cast(origin, direction);
            if (distance >= 0f && distance <= nearest)
                (nearest, struck) = (distance, entry);
        }
        if (struck is null)
            return false;

        var point = origin + direction * nearest;
        hit = new RayHit(struck.Collider, point, nearest);
        return true;
    }

    /// <summary>The colliders on those layers, triggers included, that touch a sphere, in the order of their enabling.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, int layers = ~0)
    {
        var found = new List<Collider>();
        OverlapSphere(center, radius, layers, found);
        return found;
    }

    /// <summary>The same query without allocation: it replaces the content of the caller's list.</summary>
    public static void OverlapSphere(Vector3 center, float radius, int layers, List<Collider> found)
    {
        var sphere = Shape.Sphere(center, radius);
        BroadPhase.Refresh();
        BroadPhase.Collect(sphere.Min, sphere.Max, layers, layers, Nearby);
        Nearby.Sort(static (a, b) => a.Id - b.Id);
        found.Clear();
        foreach (var entry in Nearby)
        {
            if (sphere.Overlaps(entry.Shape))
                found.Add(entry.Collider);
        }
    }

    /// <summary>
    /// Names the only pairs of layers that touch, for triggers and bodies; until then every pair does.
    /// Call it before a scene is loaded. Queries take their own mask instead.
    /// </summary>
    public static void SetContactPairs(params ReadOnlySpan<(int First, int Second)> pairs)
    {
        Array.Fill(IgnoredLayers, ~0);
        foreach (var (first, second) in pairs)
        {
            IgnoredLayers[first] &= ~(1 << second);
            IgnoredLayers[second] &= ~(1 << first);
        }
    }

    internal static int ContactsOf(int layer) => ~IgnoredLayers[layer];

    internal static void Step(float seconds)
    {
        Bodies.Step(seconds);
        TriggerContacts.Step();
    }

    internal static void Reset()
    {
        Array.Clear(IgnoredLayers);
        Bodies.Reset();
        TriggerContacts.Reset();
        BroadPhase.Reset();
    }
}
