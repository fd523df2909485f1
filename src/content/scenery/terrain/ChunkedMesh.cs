namespace Tarnholt.Content;

/// <summary>A large mesh in square pieces, so that only the pieces in view are drawn.</summary>
internal sealed class ChunkedMesh(float chunkSize)
{
    private readonly Dictionary<(int, int), MeshBuilder> _chunks = [];

    public MeshBuilder At(Vector2 point)
    {
        var key = (Scalar.FloorToInt(point.X / chunkSize), Scalar.FloorToInt(point.Y / chunkSize));
        if (!_chunks.TryGetValue(key, out var chunk))
            _chunks[key] = chunk = new MeshBuilder();
        return chunk;
    }

    /// <summary>Lays a flat colour over the part of a field that lies below a level.</summary>
    public void Paint(Field field, Color color, float height, float level = 0, float deepest = float.MinValue) =>
        field.Fill(
            level,
            piece =>
            {
                Span<Vector3> corners = stackalloc Vector3[piece.Length];
                for (var i = 0; i < piece.Length; i++)
                    corners[^(i + 1)] = piece[i].OnGround(height);
                At(piece[0]).Face(color, corners);
            },
            deepest
        );

    public Mesh[] Build() => [.. _chunks.Values.Select(chunk => TopCoatsFirst(chunk.BuildShared()))];

    // Seen from above, what is drawn later then fails the depth test and is not shaded for nothing.
    private static Mesh TopCoatsFirst(Mesh mesh)
    {
        var (points, indices) = (mesh.Positions, mesh.Indices.ToArray());
        float Height(int corner) => points[indices[corner]].Y;
        float Depth(int first) =>
            Height(first) == Height(first + 1) && Height(first) == Height(first + 2) ? -Height(first) : float.MinValue;

        var next = 0;
        foreach (var coat in Enumerable.Range(0, mesh.TriangleCount).GroupBy(i => Depth(i * 3)).OrderBy(c => c.Key))
        {
            foreach (var triangle in coat)
                Array.Copy(indices, triangle * 3, mesh.Indices, next++ * 3, 3);
        }
        return mesh;
    }
}
