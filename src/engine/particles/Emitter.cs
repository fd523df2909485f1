namespace Quorvane.Engine;

/// <summary>The bounds between which each particle draws a value. A single number converts to one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public float At(float fraction) => Min + (Max - Min) * fraction;

    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);
}

/// <summary>Which way a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Flat on the ground plane.</summary>
    Ground,

    /// <summary>Towards the camera, with the picture's top along the direction of flight.</summary>
    Flight,
}

/// <summary>One kind of particle of an effect: when it appears, how it flies and how it looks.</summary>
/// <remarks>Lengths and speeds are in the system's own space, so scaling the object scales the whole effect.</remarks>
[Shared]
public sealed record Emitter
{
    /// <summary>Seconds from the start of the effect until this emitter begins.</summary>
    public float Delay { get; init; }

    /// <summary>How many particles appear at once when it begins.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, from then until the system stops emitting.</summary>
    public float Rate { get; init; }

    public Between Life { get; init; } = 0.5f;

    public Vector3 Offset { get; init; }

    /// <summary>The radii of the ellipsoid around <see cref="Offset"/> in which particles start.</summary>
    public Vector3 Scatter { get; init; }

    public Vector3 Direction { get; init; } = Vec.Up;

    /// <summary>Degrees between <see cref="Direction"/> and a particle's own: 90 is a ring, 0 to 180 a ball.</summary>
    public Between Spread { get; init; }

    public Between Speed { get; init; }

    public float Gravity { get; init; }

    /// <summary>How fast the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Between Size { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The starting angle in degrees.</summary>
    public Between Roll { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    public Color? EndColor { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.Constant(1);

    public Curve AlphaOverLife { get; init; } = Curve.EaseIn(1, 0);

    public Sprite? Sprite { get; init; }

    /// <summary>When set, each particle is a tumbling copy of this mesh in place of a picture.</summary>
    public Mesh? Mesh { get; init; }

    public ParticleFacing Facing { get; init; }

    public bool IsAdditive { get; init; }

    /// <summary>Whether particles move with the object, where others stay behind it.</summary>
    public bool FollowsObject { get; init; }
}
