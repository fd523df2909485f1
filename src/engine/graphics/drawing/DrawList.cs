using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>One mesh to draw. With a <paramref name="Skin"/>, its bones stand in for the pose.</summary>
public readonly record struct MeshDraw(
    Mesh Mesh,
    Material Material,
    Matrix4x4 Pose,
    Color Tint,
    SkinnedRenderer? Skin,
    Outline? Outline
);

/// <summary>One unlit, blended quad in the world. Without a sprite it is a soft round spot.</summary>
public readonly record struct QuadDraw(
    Vector3 Center,
    Vector3 HalfRight,
    Vector3 HalfUp,
    Color Color,
    Sprite? Sprite,
    bool IsAdditive
);

/// <summary>What one camera sees in one frame. A host keeps one and refills it for each camera.</summary>
public sealed class DrawList
{
    private static readonly Material Plain = new() { Name = "Plain" };
    private static readonly Material Translucent = new() { Name = "Translucent", Blend = BlendMode.Alpha };
    private static readonly Color ShadowTint = new(0.1f, 0.09f, 0.24f);

    private readonly List<MeshDraw> _meshes = [];
    private readonly List<QuadDraw> _quads = [];
    private readonly List<QuadDraw> _shadows = [];
    private CameraView _view;

    public ref readonly CameraView View => ref _view;

    public Light Light { get; private set; }

    public Vector3 CameraForward => _view.Forward;

    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(_meshes);

    public ReadOnlySpan<QuadDraw> Quads => CollectionsMarshal.AsSpan(_quads);

    public ReadOnlySpan<QuadDraw> Shadows => CollectionsMarshal.AsSpan(_shadows);

    /// <summary>Replaces the contents with what a camera sees now.</summary>
    public void Collect(Camera camera)
    {
        Begin(camera.View, Lighting.Current);
        var mask = camera.CullingMask;
        foreach (var source in DrawSources.All)
        {
            if (mask.Contains(source.Layer))
                Guard.Run(static (drawn, list) => drawn.Draw(list), source, this);
        }
    }

    /// <summary>Adds a mesh. Without a material it is lit plainly, and blended if the tint is not opaque.</summary>
    public void Mesh(Mesh mesh, in Matrix4x4 pose, Color tint, Material? material = null)
    {
        if (_view.Sees(mesh.Bounds.Transformed(pose)))
            Add(mesh, pose, tint, material, null, null);
    }

    public void Quad(Vector3 center, Vector3 halfRight, Vector3 halfUp, Color color, Sprite? sprite, bool additive) =>
        AddIfSeen(_quads, new QuadDraw(center, halfRight, halfUp, color, sprite, additive));

    internal void Shadow(Vector3 center, Vector3 halfRight, Vector3 halfUp, float opacity) =>
        AddIfSeen(_shadows, new QuadDraw(center, halfRight, halfUp, ShadowTint.WithAlpha(opacity), null, false));

    internal void Add(
        Mesh mesh,
        in Matrix4x4 pose,
        Color tint,
        Material? material,
        SkinnedRenderer? skin,
        Outline? line
    ) => _meshes.Add(new MeshDraw(mesh, material ?? (tint.A < 1 ? Translucent : Plain), pose, tint, skin, line));

    internal void Begin(in CameraView view, Light light)
    {
        _view = view;
        Light = light;
        _meshes.Clear();
        _quads.Clear();
        _shadows.Clear();
    }

    private void AddIfSeen(List<QuadDraw> quads, in QuadDraw quad)
    {
        var reach = Vector3.Abs(quad.HalfRight) + Vector3.Abs(quad.HalfUp);
        if (quad.Color.A > 0 && _view.Sees(Bounds.Around(quad.Center, reach)))
            quads.Add(quad);
    }
}
