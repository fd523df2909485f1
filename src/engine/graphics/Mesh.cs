namespace Quorvane.Engine;

/// <summary>The two bones that move a vertex; the second has <paramref name="SecondWeight"/> of the say.</summary>
public readonly record struct BoneWeight(byte First, byte Second = 0, float SecondWeight = 0);

/// <summary>Triangles that never change. A face's front is the side that Cross(b - a, c - a) points to.</summary>
public sealed class Mesh : Asset
{
    private Bounds? _bounds;

    public required Vector3[] Positions { get; init; }

    public required Vector3[] Normals { get; init; }

    /// <summary>Three vertex numbers per triangle.</summary>
    public required int[] Indices { get; init; }

    /// <summary>One per vertex, or none for white.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>One per vertex, or none.</summary>
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>One per vertex, or none for a rigid mesh.</summary>
    public BoneWeight[] BoneWeights { get; init; } = [];

    /// <summary>For each bone, the matrix from the mesh's space into the bone's at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds => _bounds ??= Bounds.Of(Positions);
}
