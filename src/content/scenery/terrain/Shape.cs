namespace Tarnholt.Content;

/// <summary>An area of the ground, given by each point's distance to its edge: negative inside.</summary>
internal abstract record Shape
{
    public abstract float DistanceTo(Vector2 point);

    /// <summary>The distance to several shapes that flow together over about <paramref name="blend"/> units.</summary>
    public static float Union(Shape[] shapes, Vector2 point, float blend = 0.01f)
    {
        var distance = 1000f;
        foreach (var shape in shapes)
            distance = SmoothMin(distance, shape.DistanceTo(point), blend);
        return distance;
    }

    public static float SmoothMin(float a, float b, float blend)
    {
        var overlap = MathF.Max(blend - MathF.Abs(a - b), 0) / blend;
        return MathF.Min(a, b) - overlap * overlap * blend / 4;
    }
}

/// <summary>A round place.</summary>
internal sealed record Disc(float X, float Z, float Radius) : Shape
{
    public Vector2 Center => new(X, Z);

    /// <summary>The point that lies so far east and north of the middle.</summary>
    public Vector2 this[float east, float north] => new(X + east, Z + north);

    public override float DistanceTo(Vector2 point) => Vector2.Distance(point, Center) - Radius;

    public static implicit operator Vector2(Disc disc) => disc.Center;
}

/// <summary>A rectangle along the axes, given by its centre.</summary>
internal sealed record Plot(float X, float Z, float Width, float Depth) : Shape
{
    public Vector2 Center => new(X, Z);

    public override float DistanceTo(Vector2 point)
    {
        var beyond = Vector2.Abs(point - Center) - new Vector2(Width, Depth) / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }
}

/// <summary>A band of even width along a line of points.</summary>
internal sealed record Trail(float Radius, params Vector2[] Points) : Shape
{
    public override float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < Points.Length; i++)
        {
            var (along, offset) = (Points[i] - Points[i - 1], point - Points[i - 1]);
            var foot = along * Scalar.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(offset, foot));
        }
        return MathF.Sqrt(nearest) - Radius;
    }
}
