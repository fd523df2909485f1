namespace Quorvane.Engine;

/// <summary>Draws a sprite in the world, centred in its transform's XY plane and seen from both sides.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height in the transform's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds WorldBounds =>
        Bounds.Around(Vector3.Zero, new Vector3(Size / 2, 0)).Transformed(Transform.LocalToWorld);

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        ref readonly var pose = ref Transform.LocalToWorld;
        list.Quad(
            pose.Translation,
            pose.X.AsVector3() * Size.X / 2,
            pose.Y.AsVector3() * Size.Y / 2,
            Color,
            Sprite,
            SharedMaterial?.Blend == BlendMode.Additive
        );
    }
}
