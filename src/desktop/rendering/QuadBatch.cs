/*
 * Gathers quads in an array on the CPU and sends them to GL together, since one draw call samples
 * the one texture bound for it. Add fills the four corners that Next hands out, and Next calls
 * Flush when the texture changes or the array is full. Quads left at the end wait until the caller
 * flushes, and they take the matrix set by the latest Begin, so flush before changing it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnholt.Desktop;

/// <summary>Collects textured quads and draws each run that shares a texture in one call.</summary>
internal sealed unsafe class QuadBatch
{
    /// <summary>
    /// With four corners each, this makes 8192 vertices, which 16-bit indices can reach.
    /// </summary>
    private const int Capacity = 2048;

    private readonly GL _gl;
    private readonly Shader _shader;
    private readonly uint _array;
    private readonly uint _buffer;
    private readonly Vertex[] _vertices = new Vertex[Capacity * 4];
    private int _count;
    private uint _texture;

    public QuadBatch(GL gl)
    {
        _gl = gl;
        _shader = new Shader(gl, "quad");
        _array = gl.GenVertexArray();
        _buffer = gl.GenBuffer();
        gl.BindVertexArray(_array);
        gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        gl.FloatAttribute(0, 3, sizeof(Vertex), 0);
        gl.FloatAttribute(1, 2, sizeof(Vertex), 12);
        gl.FloatAttribute(2, 4, sizeof(Vertex), 20);

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity * 6];
        // Quad n owns vertices 4n to 4n + 3: index 7 gives 7 / 6 * 4 + corners[1] = 5, the second
        // corner of the second quad.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        // The vertex array remembers this binding, so Flush need only bind the array.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
    }

    public int DrawCalls { get; set; }

    /// <summary>Sets the space of the quads that follow.</summary>
    public void Begin(Matrix4x4 viewProjection)
    {
        _shader.Use();
        _shader.Set("viewProjection", viewProjection);
    }

    /// <summary>Adds a parallelogram that shows a whole region; the tint is premultiplied.</summary>
    public void Add(in Region region, Vector3 bottomLeft, Vector3 across, Vector3 up, Vector4 tint)
    {
        var corners = Next(region.Texture);
        corners[0] = new Vertex(bottomLeft, region.Origin, tint);
        corners[1] = new Vertex(bottomLeft + up, region.At(Vector2.UnitY), tint);
        corners[2] = new Vertex(bottomLeft + up + across, region.At(Vector2.One), tint);
        corners[3] = new Vertex(bottomLeft + across, region.At(Vector2.UnitX), tint);
    }

    /// <summary>Room for the four corners of one more quad, clockwise from its bottom left.</summary>
    public Span<Vertex> Next(uint texture)
    {
        // Flushing comes before _texture changes, because Flush draws the waiting quads with the
        // old one.
        if (texture != _texture || _count == Capacity)
            Flush();
        _texture = texture;
        return _vertices.AsSpan(_count++ * 4, 4);
    }

    /// <summary>
    /// Leaves blending on, and culling and depth writes off, so whatever draws solid meshes next
    /// must set its own state.
    /// </summary>
    public void Flush()
    {
        // Texture 0 stands for a picture with nothing in it.
        if (_texture == 0)
            _count = 0;
        if (_count == 0)
            return;
        _shader.Use();
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.DepthMask(false);
        _gl.BindTexture(GLEnum.Texture2D, _texture);
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        _gl.BufferData<Vertex>(GLEnum.ArrayBuffer, _vertices.AsSpan(0, _count * 4), GLEnum.StreamDraw);
        _gl.DrawElements(GLEnum.Triangles, (uint)_count * 6, GLEnum.UnsignedShort, null);
        _count = 0;
        DrawCalls++;
    }

    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector4 Tint);
}
