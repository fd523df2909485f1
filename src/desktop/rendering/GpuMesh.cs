/*
 * Copies a Mesh into static index and vertex buffers once, so later changes to the mesh do not
 * show. The constructor records both buffers in a vertex array, together with an instance buffer
 * that the caller owns and shares between meshes. MeshPainter makes one on a mesh's first use,
 * fills the instance buffer before each Draw, keeps Frame current, and calls Delete once the mesh
 * has gone undrawn for long.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnholt.Desktop;

/// <summary>A mesh uploaded to the graphics device, laid out for mesh.vert.</summary>
internal sealed unsafe class GpuMesh
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _indexBuffer;
    private readonly uint _vertexBuffer;
    private readonly uint _indexCount;
    private readonly GLEnum _indexType;

    public GpuMesh(GL gl, Mesh mesh, uint instanceBuffer, int id)
    {
        _gl = gl;
        Id = id;
        _indexCount = (uint)mesh.Indices.Length;
        _array = gl.GenVertexArray();
        gl.BindVertexArray(_array);
        // The vertex array remembers this binding, so the array has to be bound first; Draw then
        // needs to bind nothing else.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, _indexBuffer = gl.GenBuffer());
        if (HasShortIndices(mesh))
        {
            _indexType = GLEnum.UnsignedShort;
            var indices = Array.ConvertAll(mesh.Indices, index => (ushort)index);
            gl.BufferData<ushort>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        }
        else
        {
            _indexType = GLEnum.UnsignedInt;
            gl.BufferData<int>(GLEnum.ElementArrayBuffer, mesh.Indices, GLEnum.StaticDraw);
        }
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertexBuffer = gl.GenBuffer());
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, VerticesOf(mesh), GLEnum.StaticDraw);

        var stride = sizeof(Vertex);
        // Each attribute call captures the buffer bound to ArrayBuffer at that moment, so the
        // vertex buffer must still be bound here.
        gl.FloatAttribute(0, 3, stride, (int)Marshal.OffsetOf<Vertex>(nameof(Vertex.Position)));
        gl.Attribute(1, 4, GLEnum.Int2101010Rev, stride, (int)Marshal.OffsetOf<Vertex>(nameof(Vertex.Normal)));
        gl.Attribute(2, 4, GLEnum.HalfFloat, stride, (int)Marshal.OffsetOf<Vertex>(nameof(Vertex.Color)));
        gl.Attribute(3, 2, GLEnum.HalfFloat, stride, (int)Marshal.OffsetOf<Vertex>(nameof(Vertex.Uv)));
        gl.Attribute(4, 4, GLEnum.Int2101010Rev, stride, (int)Marshal.OffsetOf<Vertex>(nameof(Vertex.Hull)));
        // Only three of the four halves are fed; the last is padding.
        gl.Attribute(5, 3, GLEnum.HalfFloat, stride, (int)Marshal.OffsetOf<Vertex>(nameof(Vertex.Skin)));
        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        // Locations 6 to 9 take one row each, the last from byte 48, and step once an instance.
        // Refilling the buffer keeps its handle, so these stay valid.
        for (var row = 0; row < 4; row++)
            gl.FloatAttribute((uint)(6 + row), 4, sizeof(Matrix4x4), row * sizeof(Vector4), divisor: 1);
    }

    /// <summary>
    /// Goes into MeshPainter's sort key to bring draws of one mesh together. It may repeat after
    /// many uploads, so it does not prove that two meshes are the same.
    /// </summary>
    public int Id { get; }

    /// <summary>The frame in which it was last drawn.</summary>
    public int Frame { get; set; }

    public void Draw(int instances)
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElementsInstanced(GLEnum.Triangles, _indexCount, _indexType, null, (uint)instances);
    }

    /// <summary>
    /// The instance buffer is left alone, as other meshes use it.
    /// </summary>
    public void Delete()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_indexBuffer);
        _gl.DeleteBuffer(_vertexBuffer);
    }

    /// <summary>
    /// 65536 corners still fit, for their indices run from 0 to 65535.
    /// </summary>
    internal static bool HasShortIndices(Mesh mesh) => mesh.Positions.Length <= ushort.MaxValue + 1;

    internal static Vertex[] VerticesOf(Mesh mesh)
    {
        // An outline pushes each corner out along the mean of the faces that meet there, or flat facets would part.
        var hull = new Dictionary<Vector3, Vector3>();
        // Corners that round to the same step of 1/2000 unit count as one place: 1.0001 and 1 both
        // give 2000. Adding zero turns -0 into 0, so a place has one form of key.
        var places = Array.ConvertAll(mesh.Positions, position => Vector3.Round(position * 2000) + Vector3.Zero);
        for (var i = 0; i < places.Length; i++)
            hull[places[i]] = hull.GetValueOrDefault(places[i]) + mesh.Normals[i];

        var vertices = new Vertex[places.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            // A mesh without weights gets bone 0 and a second weight of 0, so the first bone's
            // weight comes out as 1.
            var bones = mesh.BoneWeights.Length > 0 ? mesh.BoneWeights[i] : default;
            var color = mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White;
            var uv = mesh.Uvs.Length > 0 ? mesh.Uvs[i] : new Vector2(0.5f);
            vertices[i] = new Vertex
            {
                Position = mesh.Positions[i],
                Normal = PackedDirection.Of(mesh.Normals[i]),
                Color = new(color.R, color.G, color.B, color.A),
                Uv = new((Half)uv.X, (Half)uv.Y),
                Hull = PackedDirection.Of(hull[places[i]].Normalized()),
                Skin = new(bones.First, bones.Second, 1 - bones.SecondWeight, 0),
            };
        }
        return vertices;
    }

    /// <summary>
    /// 40 bytes, where plain floats would take 72: the whole island's scenery is resident at once. Positions keep full
    /// floats, for the ground's coats lie a few thousandths apart; colours are half floats, as some are shaded above 1.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    internal struct Vertex
    {
        /// <summary>
        /// The constructor finds offsets by field name, but its sizes and GL types are written by
        /// hand: change a field's type and its attribute call together.
        /// </summary>
        public Vector3 Position;
        public uint Normal;
        public HalfQuad Color;
        public HalfPair Uv;
        public uint Hull;

        /// <summary>The first bone, the second, and the weight of the first.</summary>
        public HalfQuad Skin;
    }

    internal readonly record struct HalfQuad(Half X, Half Y, Half Z, Half W)
    {
        /// <summary>
        /// Halves hold whole numbers exactly up to 2048, which bone numbers in Skin depend on.
        /// </summary>
        public HalfQuad(float x, float y, float z, float w)
            : this((Half)x, (Half)y, (Half)z, (Half)w) { }
    }

    internal readonly record struct HalfPair(Half X, Half Y);
}
