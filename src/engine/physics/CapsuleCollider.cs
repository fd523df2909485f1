namespace Quorvane.Engine;

/// <summary>A cylinder with rounded ends, upright unless <see cref="Axis"/> says otherwise.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2f;

    /// <summary>The local axis along which it lies: the unit vector of X, Y or Z.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, value);
    } = Vector3.UnitY;

    private protected override Shape Place(Vector3 center, Vector3 scale)
    {
        var along = scale * Vector3.Abs(Axis);
        var across = scale - along;
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        var toCap =
            Vector3.Transform(Axis, Transform.Rotation) * MathF.Max(Height * 0.5f * along.Length() - radius, 0f);
        return Shape.Capsule(center - toCap, center + toCap, radius);
    }
}
