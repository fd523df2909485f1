using Silk.NET.OpenGL;

namespace Tarnholt.Desktop;

/// <summary>Draws the quads of canvases, on the screen or in the world.</summary>
internal sealed class InterfacePainter(GL gl, Pictures pictures, QuadBatch batch)
{
    public void DrawScreen(UIDrawList list, PixelRect area)
    {
        var scale = area.Size / Platform.ScreenSize;
        gl.Viewport(area);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.ScissorTest);
        // Depth is flattened: on the screen only the order counts.
        batch.Begin(
            Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Platform.ScreenSize, 0))
                * Matrix4x4.CreateTranslation(-1, -1, 0)
        );

        if (list.Backdrop is { } backdrop)
            gl.Clear(backdrop, depth: false);

        Rect? clip = null;
        foreach (var canvas in list.Screen)
        {
            foreach (ref readonly var quad in list.QuadsOf(canvas))
            {
                if (quad.Clip != clip)
                {
                    batch.Flush();
                    clip = quad.Clip;
                    gl.Switch(EnableCap.ScissorTest, clip.HasValue);
                    gl.Scissor(PixelRect.Covering(clip.GetValueOrDefault(), scale));
                }
                // A label that is scaled up gets finer glyphs; one that shrinks keeps those it has.
                var units = quad.Sprite is { } sprite
                    ? MathF.Max(sprite.Size.X, sprite.Size.Y) * quad.SpriteScale
                    : MathF.Max(quad.FontSize, Vector3.Distance(quad.TopLeft, quad.BottomLeft) * 0.9f);
                Add(quad, units * scale.Y);
            }
        }
        batch.Flush();
    }

    /// <summary>Draws the world canvases that a camera sees: those that the world may hide, or the others.</summary>
    public void DrawWorld(UIDrawList list, in CameraView view, LayerMask mask, PixelRect area, bool onTop)
    {
        foreach (var canvas in list.World)
        {
            if (canvas.OnTop != onTop || !mask.Contains(canvas.Layer))
                continue;
            foreach (ref readonly var quad in list.QuadsOf(canvas))
            {
                var (across, up) = (quad.BottomRight - quad.BottomLeft, quad.TopLeft - quad.BottomLeft);
                var reach = (across.Length() + up.Length()) * 1.5f;
                if (!view.Sees(Bounds.Around(quad.BottomLeft, new Vector3(reach))))
                    continue;
                var size = quad.Sprite is { } sprite ? WholeSize(sprite, quad, across, up) : up.Length();
                Add(quad, MathF.Min(size * view.ScaleAt(quad.BottomLeft) * area.Height, 512));
            }
        }
        batch.Flush();
    }

    // The longer side of the whole sprite, judged from the piece that a quad shows by its less stretched direction.
    private static float WholeSize(Sprite sprite, in UIQuad quad, Vector3 across, Vector3 up)
    {
        var scale = MathF.Min(
            across.Length() / MathF.Max(1e-3f, ((quad.UvBottomRight - quad.UvBottomLeft) * sprite.Size).Length()),
            up.Length() / MathF.Max(1e-3f, ((quad.UvTopLeft - quad.UvBottomLeft) * sprite.Size).Length())
        );
        return scale > 0 ? scale * MathF.Max(sprite.Size.X, sprite.Size.Y) : across.Length() + up.Length();
    }

    /// <param name="pixels">The pixels that a glyph's em, or the longer side of a whole sprite, covers.</param>
    private void Add(in UIQuad quad, float pixels)
    {
        var tint = quad.Color.Premultiplied();
        if (quad.Kind == UIQuadKind.Glyph)
        {
            var (glyph, ink) = pictures.Glyph(quad.CodePoint, pixels, quad.Bold, quad.Outline);
            var (across, up) = (quad.BottomRight - quad.BottomLeft, quad.TopLeft - quad.BottomLeft);
            if (glyph.Texture != 0)
                batch.Add(
                    glyph,
                    quad.BottomLeft + across * ink.X + up * ink.Y,
                    across * ink.Width,
                    up * ink.Height,
                    tint
                );
            return;
        }

        var region = quad switch
        {
            { Sprite: { } sprite } => pictures.Of(sprite, pixels),
            { Texture: { } texture } => Region.Whole(pictures.Whole(texture)),
            _ => pictures.Solid with { Span = Vector2.Zero },
        };
        var corners = batch.Next(region.Texture);
        corners[0] = new(quad.BottomLeft, region.At(quad.UvBottomLeft), tint);
        corners[1] = new(quad.TopLeft, region.At(quad.UvTopLeft), tint);
        corners[2] = new(quad.TopRight, region.At(quad.UvTopRight), tint);
        corners[3] = new(quad.BottomRight, region.At(quad.UvBottomRight), tint);
    }
}
