namespace Quorvane.Engine;

/// <summary>Draws a mesh. Renderers that share a mesh and a material are drawn in one call.</summary>
public class MeshRenderer : Renderer
{
    private Bounds _bounds;
    private (Mesh? Mesh, int Version) _boundsOf;

    public Mesh? Mesh { get; set; }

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
        list.Add(Mesh, Transform.LocalToWorld, Color.White, SharedMaterial, skin, outline);
    }

    /// <summary>Where each vertex now is.</summary>
    internal virtual IEnumerable<Vector3> WorldPoints() => Mesh?.Positions.Select(Transform.TransformPoint) ?? [];
}
