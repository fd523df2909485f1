namespace Tarnholt.Content;

/// <summary>Collects coloured triangles into a mesh. Shapes are given in the current frame, which <see cref="At"/> moves.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<BoneWeight> _weights = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _frame = Matrix4x4.Identity;

    /// <summary>Puts the builder back into its earlier frame when disposed.</summary>
    public readonly struct Frame(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder._frame = outer;
    }

    /// <summary>The bone that moves what is added from now on, in a mesh that is built with bind poses.</summary>
    public BoneWeight Bone { get; set; }

    public int TriangleCount => _indices.Count / 3;

    /// <summary>
    /// Whether lofts and tubes go round in about two thirds of the sides asked for: a plainer likeness, for where a
    /// model covers few pixels.
    /// </summary>
    public bool IsCoarse { get; init; }

    private bool IsMirrored => _frame.GetDeterminant() < 0;

    public static Mesh Make(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    /// <summary>Moves, turns (pitch, yaw and roll in degrees) and scales the frame, until the result is disposed.</summary>
    public Frame At(Vector3 position, Vector3 turn = default, Vector3? scale = null)
    {
        var outer = new Frame(this, _frame);
        _frame =
            Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rot.Euler(turn))
            * Matrix4x4.CreateTranslation(position)
            * _frame;
        return outer;
    }

    public Frame At(float x, float y, float z, float yaw = 0, float scale = 1) =>
        At(new Vector3(x, y, z), new Vector3(0, yaw, 0), new Vector3(scale));

    /// <summary>Adds a part twice: as it is given, and mirrored to the other side of X.</summary>
    public void BothSides(Action part)
    {
        part();
        using (At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
            part();
    }

    /// <summary>Adds a part several times, each turned further around the Y axis.</summary>
    public void Around(int count, Action<int> part)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(0, 0, 0, yaw: 360f * i / count))
                part(i);
        }
    }

    /// <summary>A flat convex face, whose corners run clockwise as seen from its front.</summary>
    public void Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var first = _positions.Count;
        var normal = Vector3.Zero;
        foreach (var corner in corners)
            _positions.Add(Vector3.Transform(corner, _frame));
        for (var i = first + 2; i < _positions.Count; i++)
        {
            Triangle(first, i - 1, i);
            normal += Vector3.Cross(_positions[i - 1] - _positions[first], _positions[i] - _positions[first]);
        }
        normal = normal == Vector3.Zero ? Vec.Up : Vector3.Normalize(IsMirrored ? -normal : normal);
        foreach (var _ in corners)
            Describe(normal, color);
    }

    /// <summary>Adds a vertex with a normal and a colour of its own, for smooth or shaded surfaces.</summary>
    /// <returns>Its number, for <see cref="Triangle"/>.</returns>
    public int Vertex(Vector3 position, Vector3 normal, Color color)
    {
        _positions.Add(Vector3.Transform(position, _frame));
        Describe(Vector3.TransformNormal(normal, _frame).Normalized(), color);
        return _positions.Count - 1;
    }

    public void Triangle(int a, int b, int c) => _indices.AddRange(IsMirrored ? [a, c, b] : [a, b, c]);

    /// <summary>Adds a copy of a finished mesh, its colours multiplied by <paramref name="shade"/>.</summary>
    public void Add(Mesh mesh, float shade = 1)
    {
        var first = _positions.Count;
        for (var i = 0; i < mesh.Positions.Length; i++)
            Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Colors[i].Shade(shade));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    public Mesh Build(Matrix4x4[]? bindPoses = null) =>
        new()
        {
            Positions = [.. _positions],
            Normals = [.. _normals],
            Colors = [.. _colors],
            Indices = [.. _indices],
            BoneWeights = bindPoses is null ? [] : [.. _weights],
            BindPoses = bindPoses ?? [],
        };

    /// <summary>
    /// Like <see cref="Build"/> without bones, but corners that agree in place, normal and colour become one vertex: the
    /// cells of a flat coat then share their corners, and each is shaded once where four cells meet.
    /// </summary>
    public Mesh BuildShared()
    {
        var sharedAs = new Dictionary<(Vector3, Vector3, Color), int>();
        var numbers = new int[_positions.Count];
        var (positions, normals, colors) = (new List<Vector3>(), new List<Vector3>(), new List<Color>());
        for (var i = 0; i < numbers.Length; i++)
        {
            if (!sharedAs.TryGetValue((_positions[i], _normals[i], _colors[i]), out numbers[i]))
            {
                sharedAs[(_positions[i], _normals[i], _colors[i])] = numbers[i] = positions.Count;
                positions.Add(_positions[i]);
                normals.Add(_normals[i]);
                colors.Add(_colors[i]);
            }
        }
        return new()
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Colors = [.. colors],
            Indices = [.. _indices.Select(index => numbers[index])],
        };
    }

    // Even counts keep a shape as symmetric as it was; below four a round shape would turn flat.
    private int SidesFor(int sides) => IsCoarse ? Math.Max(Math.Min(sides, 4), (sides * 2 / 3 + 1) / 2 * 2) : sides;

    private void Describe(Vector3 normal, Color color)
    {
        _normals.Add(normal);
        _colors.Add(color);
        _weights.Add(Bone);
    }
}
