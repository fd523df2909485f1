namespace Quorvane.Engine;

/// <summary>A soft dark patch on the ground under its object. It turns and scales with the object.</summary>
public sealed class BlobShadow : Component, IDrawSource
{
    public float Radius { get; set; } = 0.6f;

    /// <summary>How many times longer than wide the patch is, along the object's forward axis.</summary>
    public float Stretch { get; set; } = 1;

    public float Opacity { get; set; } = 0.32f;

    /// <summary>The ground's height, for things that leave it; null keeps the patch at the object's own height.</summary>
    public float? GroundY { get; set; }

    public int Layer => Object.Layer;

    public void Draw(DrawList list)
    {
        var position = Transform.Position;
        var ground = GroundY ?? position.Y;
        var height = position.Y - ground;
        var radius = Radius * MathF.Abs(Transform.WorldScale.X) / (1 + MathF.Max(0, height) * 0.12f);
        var forward = Transform.Forward.Flat().Normalized();
        if (forward == Vector3.Zero)
            forward = Vec.Forward;
        // What sinks into the ground takes its shadow with it.
        var opacity = Opacity * Scalar.Clamp01(1 + height);
        list.Shadow(
            position with
            {
                Y = ground,
            },
            Vector3.Cross(Vec.Up, forward) * radius,
            forward * radius * Stretch,
            opacity
        );
    }

    protected override void OnEnabled() => DrawSources.Add(this);

    protected override void OnDisabled() => DrawSources.Remove(this);
}
