namespace Quorvane.Engine;

/// <summary>A polygon of ground on which agents may walk. Areas that touch or overlap join up.</summary>
public sealed class WalkableArea : Component
{
    /// <summary>The corners in order, either way round, as the (X, Z) of the object's own space.</summary>
    public Vector2[] Outline { get; set; } = [];

    public static WalkableArea Rectangle(float width, float depth)
    {
        float x = width / 2f,
            z = depth / 2f;
        return new WalkableArea { Outline = [new(-x, -z), new(x, -z), new(x, z), new(-x, z)] };
    }

    internal Vector2[] OutlineInWorld() =>
        [.. Outline.Select(corner => Transform.TransformPoint(corner.OnGround()).XZ())];

    protected override void OnCreated() => Navigation.Invalidate();

    protected override void OnDestroyed() => Navigation.Invalidate();
}
