using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnholt.Desktop;

/// <summary>Draws a list's meshes with toon shading and outlines, one call for each run of like ones.</summary>
internal sealed class MeshPainter(GL gl, Pictures pictures)
{
    // Each zone's scenery takes megabytes on the device: what has been out of sight this long is let go, and
    // uploaded again when it comes back into view. A mesh that is destroyed is let go in the same way.
    private const int FramesToKeepUnseen = 600;

    // A software rasteriser starts on what it has been given only when it is flushed. Handing it the world in parts
    // lets it fill in the first while the next are still being prepared, instead of doing it all at the end.
    private const int RunsBetweenFlushes = 8;

    private readonly uint _instanceBuffer = gl.GenBuffer();
    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private readonly Dictionary<Variant, (Shader Shader, int View)> _shaders = [];
    private readonly DrawOrder _order = new();
    private readonly Vector4[] _bones = new Vector4[SkinnedRenderer.MaxBones * 3];

    // Three rows of the pose, then the tint.
    private readonly List<Matrix4x4> _instances = [];
    private int _view;
    private int _frame;
    private int _uploads;

    [Flags]
    private enum Variant
    {
        Plain = 0,
        Skinned = 1,
        Textured = 2,
        Outline = 4,
    }

    public int DrawCalls { get; set; }

    public int Triangles { get; set; }

    /// <param name="pixel">The size of a pixel in clip space.</param>
    /// <param name="pixelsPerUnit">The pixels in one unit of outline width.</param>
    public void DrawOpaque(DrawList list, Vector2 pixel, float pixelsPerUnit)
    {
        _view++;
        _order.Clear();
        var draws = list.Meshes;
        for (var i = 0; i < draws.Length; i++)
        {
            ref readonly var draw = ref draws[i];
            if (draw.Material.Blend != BlendMode.Opaque)
                continue;
            // Creatures go first: the ground and scenery behind them then fail the depth test where they stand.
            var behind = draw.Skin is null ? 1u << 31 : 0;
            var look = (RuntimeHelpers.GetHashCode(draw.Material) << 1 | (draw.Outline is null ? 0 : 1)) & 0xFFF;
            _order.Add(behind | (uint)(Uploaded(draw.Mesh).Id << 12 | look), i);
        }
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        DrawRuns(list, pixel, pixelsPerUnit);
    }

    public void DrawBlended(DrawList list)
    {
        _order.Clear();
        var draws = list.Meshes;
        for (var i = 0; i < draws.Length; i++)
        {
            ref readonly var draw = ref draws[i];
            if (draw.Material.Blend != BlendMode.Opaque)
                _order.AddFarFirst(list.View.DepthOf(Vector3.Transform(draw.Mesh.Bounds.Center, draw.Pose)), i);
        }
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        DrawRuns(list, default, 0);
    }

    private void DrawRuns(DrawList list, Vector2 pixel, float pixelsPerUnit)
    {
        _order.Sort();
        var draws = list.Meshes;
        var runs = 0;
        for (var next = 0; next < _order.Count; )
        {
            ref readonly var first = ref draws[_order[next]];
            _instances.Clear();
            do
            {
                ref readonly var draw = ref draws[_order[next++]];
                _instances.Add(Matrix4x4.Transpose(draw.Pose) with { W = draw.Tint.ToVector4() });
            } while (next < _order.Count && AreAlike(first, draws[_order[next]]));

            gl.BindBuffer(GLEnum.ArrayBuffer, _instanceBuffer);
            gl.BufferData<Matrix4x4>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(_instances), GLEnum.StreamDraw);
            gl.FrontFace(IsMirrored(first) ? GLEnum.Ccw : GLEnum.CW);
            DrawSurface(list, first);
            if (first.Outline is { } outline && first.Material.Blend == BlendMode.Opaque)
                DrawOutline(list, first, outline.Color, pixel * MathF.Max(1, outline.Width * pixelsPerUnit));
            if (++runs % RunsBetweenFlushes == 0)
                gl.Flush();
        }
    }

    private void DrawSurface(DrawList list, in MeshDraw draw)
    {
        var material = draw.Material;
        var texture = material.MainTexture is { } picture ? pictures.Whole(picture) : 0;
        var shader = Use(list, draw, texture == 0 ? Variant.Plain : Variant.Textured);
        var greyness = material.GreysWithBase ? Scalar.InverseLerp(0.95f, 0.5f, Brightest(material.BaseColor)) : 0;
        shader.Set("litColor", (material.BaseColor * material.Tint).ToVector4());
        shader.Set(
            "shadeColor",
            ((material.IsUnlit ? material.BaseColor : material.ShadowColor) * material.Tint).Rgb()
        );
        shader.Set("emission", material.Emission.Rgb());
        shader.Set("style", new Vector2(greyness, material.IsUnlit ? 1 : 0));
        shader.Set(
            "coverage",
            new Vector2(material.Blend == BlendMode.Opaque ? 1 : 0, material.Blend == BlendMode.Additive ? 0 : 1)
        );
        if (texture != 0)
            gl.BindTexture(GLEnum.Texture2D, texture);
        gl.Switch(EnableCap.CullFace, !material.IsDoubleSided);
        gl.CullFace(GLEnum.Back);
        Submit(draw.Mesh);
    }

    private void DrawOutline(DrawList list, in MeshDraw draw, Color color, Vector2 width)
    {
        var shader = Use(list, draw, Variant.Outline);
        shader.Set("outlineColor", color.WithAlpha(1).ToVector4());
        shader.Set("outlineWidth", width);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(GLEnum.Front);
        Submit(draw.Mesh);
    }

    private void Submit(Mesh mesh)
    {
        Uploaded(mesh).Draw(_instances.Count);
        DrawCalls++;
        Triangles += mesh.TriangleCount * _instances.Count;
    }

    private Shader Use(DrawList list, in MeshDraw draw, Variant variant)
    {
        if (draw.Skin is not null)
            variant |= Variant.Skinned;
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_shaders, variant, out _);
        var shader = entry.Shader ??= new Shader(gl, "mesh", variant.ToString().ToUpperInvariant().Split(", "));
        shader.Use();
        if (entry.View != _view)
        {
            entry.View = _view;
            var light = list.Light;
            shader.Set("viewProjection", list.View.ViewProjection);
            shader.Set("toLight", light.ToLight.Normalized());
            shader.Set("fogColor", light.FogColor.Rgb());
            shader.Set("fogRange", new Vector2(light.FogStart, 1 / MathF.Max(0.01f, light.FogEnd - light.FogStart)));
        }
        if (draw.Skin is { } skin)
            shader.Set("bones", RowsOf(skin, Math.Clamp(draw.Mesh.BindPoses.Length, 1, SkinnedRenderer.MaxBones)));
        return shader;
    }

    private ReadOnlySpan<Vector4> RowsOf(SkinnedRenderer skin, int boneCount)
    {
        for (var bone = 0; bone < boneCount; bone++)
        {
            var rows = Matrix4x4.Transpose(skin.PoseOf(bone));
            (_bones[bone * 3], _bones[bone * 3 + 1], _bones[bone * 3 + 2]) = (rows.X, rows.Y, rows.Z);
        }
        return _bones.AsSpan(0, boneCount * 3);
    }

    /// <summary>Counts a frame, and lets go of the meshes that have not been drawn for long.</summary>
    public void EndFrame()
    {
        if (++_frame % 60 != 0)
            return;
        foreach (var (mesh, uploaded) in _meshes)
        {
            if (_frame - uploaded.Frame > FramesToKeepUnseen && _meshes.Remove(mesh))
                uploaded.Delete();
        }
    }

    private GpuMesh Uploaded(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var uploaded))
            _meshes[mesh] = uploaded = new GpuMesh(gl, mesh, _instanceBuffer, _uploads++ & 0x7FFFF);
        uploaded.Frame = _frame;
        return uploaded;
    }

    private static bool AreAlike(in MeshDraw a, in MeshDraw b) =>
        a.Mesh == b.Mesh
        && a.Material == b.Material
        && a.Skin is null
        && b.Skin is null
        && a.Outline?.Color == b.Outline?.Color
        && a.Outline?.Width == b.Outline?.Width
        && IsMirrored(a) == IsMirrored(b);

    private static bool IsMirrored(in MeshDraw draw) => draw.Pose.GetDeterminant() < 0;

    private static float Brightest(Color color) => MathF.Max(color.R, MathF.Max(color.G, color.B));
}
