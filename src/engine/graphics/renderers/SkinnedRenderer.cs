namespace Quorvane.Engine;

/// <summary>Draws a mesh that bones bend. The bending is done by the graphics device, and only when it is seen.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 64;

    /// <summary>One transform for each of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set; } = [];

    // Room for any pose, so that culling need not look at the bones.
    private protected override Bounds LocalBounds =>
        Mesh is { Bounds: var rest }
            ? Bounds.Around(rest.Center, rest.Extents + new Vector3(rest.Extents.Length() / 2))
            : default;

    /// <summary>The matrix that takes a vertex of one bone from the mesh into the world.</summary>
    public Matrix4x4 PoseOf(int bone) =>
        Mesh is not null && bone < Bones.Length
            ? Mesh.BindPoses[bone] * Bones[bone].LocalToWorld
            : Transform.LocalToWorld;

    internal override IEnumerable<Vector3> WorldPoints() =>
        Mesh is { BoneWeights.Length: > 0 } ? Mesh.Positions.Zip(Mesh.BoneWeights, Bend) : base.WorldPoints();

    private Vector3 Bend(Vector3 point, BoneWeight weight) =>
        Vector3.Lerp(
            Vector3.Transform(point, PoseOf(weight.First)),
            Vector3.Transform(point, PoseOf(weight.Second)),
            weight.SecondWeight
        );
}
