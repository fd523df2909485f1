namespace Tarnholt;

/// <summary>A coordinate or an angle that may be pinned to a value.</summary>
public record struct FixedElement(float Value, bool IsFixed)
{
    public readonly float Apply(float free) => IsFixed ? Value : free;
}

/// <summary>Which elements of a position, or of a set of Euler angles, are pinned.</summary>
public record struct FixedData
{
    public FixedElement x;
    public FixedElement y;
    public FixedElement z;

    public readonly Vector3 Apply(Vector3 free) => new(x.Apply(free.X), y.Apply(free.Y), z.Apply(free.Z));
}
