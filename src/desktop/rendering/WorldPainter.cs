using Silk.NET.OpenGL;

namespace Tarnholt.Desktop;

/// <summary>Draws what one camera sees, in the order that its layers cover each other.</summary>
internal sealed class WorldPainter(
    GL gl,
    Pictures pictures,
    MeshPainter meshes,
    QuadBatch quads,
    InterfacePainter canvases
)
{
    // Clear of the patches and paths that lie just above the ground.
    private const float ShadowLift = 0.06f;

    private readonly DrawOrder _order = new();

    /// <param name="surface">The whole of the bound buffer, of which the camera's viewport is a share.</param>
    /// <param name="ui">The frame's canvases, or null to leave them out.</param>
    public void Draw(Camera camera, DrawList list, UIDrawList? ui, PixelRect surface)
    {
        var area = PixelRect.Covering(camera.Viewport, surface.Size);
        if (area.Width == 0 || area.Height == 0)
            return;
        gl.Viewport(area);
        gl.Scissor(area);
        gl.Switch(EnableCap.ScissorTest, area != surface);
        gl.Enable(EnableCap.DepthTest);
        gl.Clear(camera.ClearColor, depth: true);

        // A texture is shown at an unknown size, most often about as large as in the usual window.
        var pixelsPerUnit = camera.Target is null ? surface.Size.Y / Platform.ScreenHeight : 0.6f;
        meshes.DrawOpaque(list, new Vector2(2) / area.Size, pixelsPerUnit);

        quads.Begin(list.View.ViewProjection);
        foreach (ref readonly var shadow in list.Shadows)
            Add(shadow with { Center = shadow.Center + Vec.Up * ShadowLift }, pictures.Patch);
        quads.Flush();
        meshes.DrawBlended(list);
        if (ui is not null)
            canvases.DrawWorld(ui, list.View, camera.CullingMask, area, onTop: false);
        DrawQuads(list, area);
        gl.Disable(EnableCap.DepthTest);
        if (ui is not null)
            canvases.DrawWorld(ui, list.View, camera.CullingMask, area, onTop: true);
    }

    private void DrawQuads(DrawList list, PixelRect area)
    {
        var all = list.Quads;
        _order.Clear();
        for (var i = 0; i < all.Length; i++)
            _order.AddFarFirst(list.View.DepthOf(all[i].Center), i);
        _order.Sort();
        for (var place = 0; place < _order.Count; place++)
        {
            ref readonly var quad = ref all[_order[place]];
            var size = MathF.Max(quad.HalfRight.Length(), quad.HalfUp.Length()) * 2;
            var pixels = MathF.Min(size * list.View.ScaleAt(quad.Center) * area.Height, 480);
            Add(quad, quad.Sprite is { } sprite ? pictures.Of(sprite, pixels) : pictures.Spot);
        }
        quads.Flush();
    }

    private void Add(in QuadDraw quad, in Region region)
    {
        var tint = quad.Color.Premultiplied();
        if (quad.IsAdditive)
            tint.W = 0;
        quads.Add(region, quad.Center - quad.HalfRight - quad.HalfUp, quad.HalfRight * 2, quad.HalfUp * 2, tint);
    }
}
