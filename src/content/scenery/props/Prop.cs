namespace Tarnholt.Content;

/// <summary>A piece of scenery that is modelled once and stamped into the landscape many times.</summary>
internal sealed class Prop(Action<MeshBuilder> model)
{
    private readonly Lazy<Mesh> _mesh = new(() => MeshBuilder.Make(model));

    public Mesh Mesh => _mesh.Value;

    /// <summary>The radius of the shadow under it; 0 for none.</summary>
    public float Shadow { get; init; }

    /// <summary>The radius that cannot be walked through, where it stands on open ground; 0 for none.</summary>
    public float Solid { get; init; }
}
