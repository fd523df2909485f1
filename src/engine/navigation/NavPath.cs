namespace Quorvane.Engine;

/// <summary>A way across the ground, as straight legs between corners, from its start to its end.</summary>
/// <param name="Shortfall">How far its end lies from the point asked for: 0 when that point can be stood on and reached.</param>
public sealed record NavPath(IReadOnlyList<Vector3> Corners, float Shortfall)
{
    public float Length => Corners.Zip(Corners.Skip(1), Vector3.Distance).Sum();

    /// <summary>Whether it gets to the point asked for, or within that distance of it.</summary>
    public bool Arrives(float within = 0.1f) => Shortfall <= within;
}
