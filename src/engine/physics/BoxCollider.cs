/*
 * Builds a world-space oriented box from the collider's full size, so negative sizes count as
 * positive and scale applies before halving.
 */
namespace Quorvane.Engine;

/// <summary>A box that turns with its transform.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Shape Place(Vector3 center, Vector3 scale) =>
        Shape.Box(center, Vector3.Abs(Size) * scale * 0.5f, Transform.Rotation);
}
