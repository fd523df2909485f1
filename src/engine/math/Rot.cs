namespace Quorvane.Engine;

/// <summary>Rotations from and to angles and directions. Positive yaw turns clockwise seen from above.</summary>
public static class Rot
{
    /// <summary>Rolls about Z, then pitches about X (positive looks down), then yaws about Y; in degrees.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Scalar.Deg2Rad, pitch * Scalar.Deg2Rad, roll * Scalar.Deg2Rad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Normalize(Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.Deg2Rad));

    public static Quaternion Look(Vector3 forward) => Look(forward, Vec.Up);

    /// <summary>The rotation whose +Z is <paramref name="forward"/>; none for a zero vector.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vec.Forward, z);
        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(axes);
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        if (axis == Vector3.Zero)
            axis = Vector3.Cross(from, MathF.Abs(from.Normalized().X) < 0.9f ? Vec.Right : Vec.Up);
        return AngleAxis(Vec.Angle(from, to), axis);
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        LerpUnclamped(from, to, Scalar.Clamp01(t));

    public static Quaternion LerpUnclamped(Quaternion from, Quaternion to, float t) =>
        Normalize(from * (1 - t) + to * (Quaternion.Dot(from, to) < 0 ? -t : t));

    /// <summary>The angle between two rotations in degrees.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Scalar.Rad2Deg;

    public static Quaternion Normalize(Quaternion rotation) =>
        rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Pitch, yaw and roll in degrees, each from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll turn about the same axis; count it all as yaw.
        var (yaw, roll) =
            level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(FullTurn(pitch), FullTurn(yaw), FullTurn(roll));
    }

    private static float FullTurn(float radians) =>
        radians < -1e-6f ? radians * Scalar.Rad2Deg + 360 : MathF.Abs(radians) * Scalar.Rad2Deg;
}
