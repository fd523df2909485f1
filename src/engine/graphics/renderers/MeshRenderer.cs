namespace Quorvane.Engine;

/// <summary>Draws a mesh. Renderers that share a mesh and a material are drawn in one call.</summary>
public class MeshRenderer : Renderer
{
    private Bounds _bounds;
    private (Mesh? Mesh, int Version) _boundsOf;

    /// <summary>
    /// The share of the picture's height under which a renderer with a <see cref="DistantMesh"/> draws that instead.
    /// </summary>
    private const float DistantBelow = 0.09f;

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// A plainer likeness of <see cref="Mesh"/>, with the same bones, for where it covers a small share of the picture.
    /// </summary>
    public Mesh? DistantMesh { get; set; }

    public override Bounds WorldBounds
    {
        get
        {
            var version = Transform.Version;
            if (Mesh != _boundsOf.Mesh || version != _boundsOf.Version)
            {
                _boundsOf = (Mesh, version);
                _bounds = LocalBounds.Transformed(Transform.LocalToWorld);
            }
            return _bounds;
        }
    }

    private protected virtual Bounds LocalBounds => Mesh?.Bounds ?? default;

    public override void Draw(DrawList list)
    {
        if (Mesh is null || !list.View.Sees(WorldBounds))
            return;
        var outline = Object.GetInParent<Outline>() is { Enabled: true } found ? found : null;
        var skin = Mesh.BoneWeights.Length > 0 ? this as SkinnedRenderer : null;
        list.Add(MeshFor(list.View), Transform.LocalToWorld, Color.White, SharedMaterial, skin, outline);
    }

    private Mesh MeshFor(in CameraView view)
    {
        if (DistantMesh is null)
            return Mesh!;
        var bounds = WorldBounds;
        return bounds.Size.Y * view.ScaleAt(bounds.Center) < DistantBelow ? DistantMesh : Mesh!;
    }

    /// <summary>Where each vertex now is.</summary>
    internal virtual IEnumerable<Vector3> WorldPoints() => Mesh?.Positions.Select(Transform.TransformPoint) ?? [];
}
