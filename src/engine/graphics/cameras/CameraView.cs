namespace Quorvane.Engine;

/// <summary>A camera's pose and projection at one moment. Clip space has x right, y up and z from 0 to w.</summary>
public readonly struct CameraView
{
    public CameraView(Vector3 position, Quaternion rotation, in Matrix4x4 projection)
    {
        Position = position;
        Right = rotation.Rotate(Vec.Right);
        Up = rotation.Rotate(Vec.Up);
        Forward = rotation.Rotate(Vec.Forward);
        ViewProjection =
            Matrix4x4.CreateTranslation(-position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * projection;
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 ViewProjection { get; }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The share of the picture's height that one world unit covers at a point.</summary>
    public float ScaleAt(Vector3 point) =>
        Vector3.TransformNormal(Up, ViewProjection).Y
        / 2
        / MathF.Max(0.01f, Vector4.Transform(point, ViewProjection).W);

    /// <summary>False only when the box lies wholly beyond one of the six sides of the view.</summary>
    public bool Sees(in Bounds bounds)
    {
        var columns = Matrix4x4.Transpose(ViewProjection);
        var center = new Vector4(bounds.Center, 1);
        var extents = new Vector4(bounds.Extents, 0);
        return Reaches(columns.W + columns.X)
            && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y)
            && Reaches(columns.W - columns.Y)
            && Reaches(columns.Z)
            && Reaches(columns.W - columns.Z);

        bool Reaches(Vector4 side) => Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), extents) >= 0;
    }
}
