using Silk.NET.OpenGL;

namespace Tarnholt.Desktop;

/// <summary>A mesh uploaded to the graphics device, laid out for mesh.vert.</summary>
internal sealed unsafe class GpuMesh
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _indexCount;

    public GpuMesh(GL gl, Mesh mesh, uint instanceBuffer, int id)
    {
        _gl = gl;
        Id = id;
        _indexCount = (uint)mesh.Indices.Length;
        _array = gl.GenVertexArray();
        gl.BindVertexArray(_array);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, mesh.Indices, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ArrayBuffer, gl.GenBuffer());
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, VerticesOf(mesh), GLEnum.StaticDraw);

        ReadOnlySpan<int> sizes = [3, 3, 4, 2, 3, 3];
        for (int location = 0, offset = 0; location < sizes.Length; offset += sizes[location++] * sizeof(float))
            gl.FloatAttribute((uint)location, sizes[location], sizeof(Vertex), offset);
        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        for (var row = 0; row < 4; row++)
            gl.FloatAttribute((uint)(sizes.Length + row), 4, sizeof(Matrix4x4), row * sizeof(Vector4), divisor: 1);
    }

    public int Id { get; }

    public void Draw(int instances)
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElementsInstanced(GLEnum.Triangles, _indexCount, GLEnum.UnsignedInt, null, (uint)instances);
    }

    private static Vertex[] VerticesOf(Mesh mesh)
    {
        // An outline pushes each corner out along the mean of the faces that meet there, or flat facets would part.
        var hull = new Dictionary<Vector3, Vector3>();
        var places = Array.ConvertAll(mesh.Positions, position => Vector3.Round(position * 2000) + Vector3.Zero);
        for (var i = 0; i < places.Length; i++)
            hull[places[i]] = hull.GetValueOrDefault(places[i]) + mesh.Normals[i];

        var vertices = new Vertex[places.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var bones = mesh.BoneWeights.Length > 0 ? mesh.BoneWeights[i] : default;
            vertices[i] = new Vertex(
                mesh.Positions[i],
                mesh.Normals[i],
                mesh.Colors.Length > 0 ? mesh.Colors[i].ToVector4() : Vector4.One,
                mesh.Uvs.Length > 0 ? mesh.Uvs[i] : new Vector2(0.5f),
                hull[places[i]].Normalized(),
                new Vector3(bones.First, bones.Second, 1 - bones.SecondWeight)
            );
        }
        return vertices;
    }

    private readonly record struct Vertex(
        Vector3 Position,
        Vector3 Normal,
        Vector4 Color,
        Vector2 Uv,
        Vector3 Hull,
        Vector3 Skin
    );
}
