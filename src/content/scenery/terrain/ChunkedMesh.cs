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

    public Mesh[] Build() => [.. _chunks.Values.Select(chunk => chunk.Build())];
}
