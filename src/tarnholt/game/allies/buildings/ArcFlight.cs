namespace Tarnholt;

/// <summary>An object's flight along an arc, turning and growing on the way from the pose that it had at the start.</summary>
internal readonly struct ArcFlight(Transform flyer, Vector3 control)
{
    private readonly Vector3 _position = flyer.Position;
    private readonly Quaternion _rotation = flyer.Rotation;
    private readonly Vector3 _scale = flyer.LocalScale;

    /// <summary>The point midway between two ends, at a height above the higher of them.</summary>
    public static Vector3 Apex(Vector3 start, Vector3 end, float height) =>
        ((start + end) / 2) with
        {
            Y = MathF.Max(start.Y, end.Y) + height,
        };

    /// <summary>A progress above 1 overshoots the position, but neither the rotation nor the scale.</summary>
    public void Pose(float progress, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        flyer.Position = _position.CalcBezier(control, position, progress);
        flyer.Rotation = Rot.Lerp(_rotation, rotation, progress);
        flyer.LocalScale = Vec.Lerp(_scale, scale, progress);
    }

    /// <summary>Flies to a fixed point, where it arrives turned like the given spot and at its own size.</summary>
    public IEnumerator To(Vector3 target, Transform spot, Curve curve, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; )
        {
            yield return null;
            elapsed += Clock.DeltaTime;
            Pose(curve.Evaluate(elapsed / seconds), target, spot.Rotation, Vector3.One);
        }
    }
}
