using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>A collider's volume in world space: an oriented box, or a capsule (a sphere is a capsule of no length).</summary>
internal readonly partial struct Shape
{
    private const float Tiny = 1e-8f;

    private static readonly Vector3[] UnitAxes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    public readonly bool IsBox;
    public readonly Vector3 Center;

    /// <summary>Half the size of the axis-aligned box around the shape.</summary>
    public readonly Vector3 Extents;

    // A box's half size along its own axes, or the way from a capsule's centre to the centre of one cap.
    private readonly Vector3 _half;
    private readonly float _radius;
    private readonly Quaternion _rotation;

    private Shape(bool isBox, Vector3 center, Vector3 half, float radius, Quaternion rotation, Vector3 extents)
    {
        IsBox = isBox;
        Center = center;
        Extents = extents;
        _half = half;
        _radius = radius;
        _rotation = rotation;
    }

    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    /// <summary>The radius of the largest ball that fits inside.</summary>
    public float InnerRadius => IsBox ? MathF.Min(_half.X, MathF.Min(_half.Y, _half.Z)) : _radius;

    public static Shape Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    public static Shape Capsule(Vector3 from, Vector3 to, float radius)
    {
        var half = (to - from) * 0.5f;
        return new Shape(
            false,
            from + half,
            half,
            radius,
            Quaternion.Identity,
            Vector3.Abs(half) + new Vector3(radius)
        );
    }

    public static Shape Box(Vector3 center, Vector3 half, Quaternion rotation)
    {
        var extents =
            Vector3.Abs(Vector3.Transform(Vector3.UnitX * half.X, rotation))
            + Vector3.Abs(Vector3.Transform(Vector3.UnitY * half.Y, rotation))
            + Vector3.Abs(Vector3.Transform(Vector3.UnitZ * half.Z, rotation));
        return new Shape(true, center, half, 0f, rotation, extents);
    }

    /// <summary>How far a point is from the surface (negative inside), and the shortest way out.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // A bake calls it a million times from a cold start.
    public float Distance(Vector3 point, out Vector3 normal)
    {
        if (!IsBox)
        {
            var away = point - ClosestOnAxis(point);
            var length = away.Length();
            normal = length > Tiny ? away / length : Vector3.UnitY;
            return length - _radius;
        }

        var local = ToBox(point);
        var outside = local - Vector3.Clamp(local, -_half, _half);
        var distance = outside.Length();
        if (distance > Tiny)
        {
            normal = Vector3.Transform(outside / distance, _rotation);
            return distance;
        }

        var depth = _half - Vector3.Abs(local);
        var axis =
            depth.Y <= depth.X && depth.Y <= depth.Z ? 1
            : depth.X <= depth.Z ? 0
            : 2;
        normal = Axis(axis) * (local[axis] < 0f ? -1f : 1f);
        return -depth[axis];
    }

    public bool Overlaps(in Shape other)
    {
        var gap = Vector3.Abs(Center - other.Center) - Extents - other.Extents;
        if (gap.X > 0f || gap.Y > 0f || gap.Z > 0f)
            return false;
        if (IsBox)
            return other.IsBox ? BoxOverlapsBox(other) : BoxOverlapsCapsule(other);
        return other.IsBox ? other.BoxOverlapsCapsule(this) : CapsuleOverlapsCapsule(other);
    }

    private Vector3 ToBox(Vector3 point) => Vector3.Transform(point - Center, Quaternion.Conjugate(_rotation));

    private Vector3 Axis(int index) => Vector3.Transform(UnitAxes[index], _rotation);

    private Vector3 ClosestOnAxis(Vector3 point)
    {
        var lengthSquared = _half.LengthSquared();
        if (lengthSquared < Tiny)
            return Center;
        return Center + _half * Math.Clamp(Vector3.Dot(point - Center, _half) / lengthSquared, -1f, 1f);
    }

    private bool CapsuleOverlapsCapsule(in Shape other)
    {
        // Start where the two endless axes pass closest, then clamp to each axis in turn.
        var offset = other.Center - Center;
        var normal = Vector3.Cross(_half, other._half);
        var skew = normal.LengthSquared();
        var along = skew > Tiny ? Vector3.Dot(Vector3.Cross(offset, other._half), normal) / skew : 0f;
        var theirs = other.ClosestOnAxis(Center + _half * Math.Clamp(along, -1f, 1f));
        var reach = _radius + other._radius;
        return Vector3.DistanceSquared(theirs, ClosestOnAxis(theirs)) <= reach * reach;
    }

    private bool BoxOverlapsCapsule(in Shape capsule)
    {
        var center = ToBox(capsule.Center);
        var half = Vector3.Transform(capsule._half, Quaternion.Conjugate(_rotation));

        // The distance to a box is convex along a line, so its slope says on which side the minimum lies.
        float low = -1f,
            high = 1f;
        for (var i = 0; i < 16; i++)
        {
            var middle = (low + high) * 0.5f;
            var point = center + half * middle;
            var outside = point - Vector3.Clamp(point, -_half, _half);
            if (outside.LengthSquared() <= capsule._radius * capsule._radius)
                return true;
            var slope = Vector3.Dot(outside, half);
            if (slope > 0f)
                high = middle;
            else if (slope < 0f)
                low = middle;
            else
                break;
        }
        return false;
    }

    private bool BoxOverlapsBox(in Shape other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (IsSeparatedAlong(Axis(i), other) || IsSeparatedAlong(other.Axis(i), other))
                return false;
            for (var j = 0; j < 3; j++)
            {
                var across = Vector3.Cross(Axis(i), other.Axis(j));
                if (across.LengthSquared() > 1e-6f && IsSeparatedAlong(across, other))
                    return false;
            }
        }
        return true;
    }

    private bool IsSeparatedAlong(Vector3 axis, in Shape other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > BoxReach(axis) + other.BoxReach(axis);

    private float BoxReach(Vector3 axis) =>
        Vector3.Dot(_half, Vector3.Abs(Vector3.Transform(axis, Quaternion.Conjugate(_rotation))));
}
