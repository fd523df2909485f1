using Silk.NET.OpenGL;

namespace Tarnholt.Desktop;

/// <summary>
/// Tiny drawings, thrown away, that make the software rasteriser compile ahead of need what a portrait or a repeating
/// picture first asks of it: on this machine each new mix costs 30 to 80 ms, on the frame that opens a screen.
/// </summary>
internal static class Rehearsal
{
    // Its code differs with whether each side of a texture is a power of two, and with how the texture wraps.
    // Portraits are square, so the mixed shapes never come up.
    private const int Uneven = 6;
    private const int Even = 8;

    /// <param name="quads">The batch that draws the interface, whose shader samples the pictures.</param>
    public static void Run(GL gl, QuadBatch quads)
    {
        using var screen = new FrameBuffer(gl, 2, 2);
        foreach (var side in (ReadOnlySpan<int>)[Uneven, Even])
        {
            // As drawn into for a portrait: made mipmapped, then shown on the screen.
            using var picture = new FrameBuffer(gl, side, side, hasDepth: false);
            gl.AddMipmaps(picture.Texture);
            Show(gl, quads, screen, picture.Texture);
            if (side != Even)
                continue;
            gl.BindTexture(GLEnum.Texture2D, picture.Texture);
            gl.SetWrap(GLEnum.Repeat);
            Show(gl, quads, screen, picture.Texture);
        }
    }

    private static void Show(GL gl, QuadBatch quads, FrameBuffer screen, uint texture)
    {
        screen.Bind();
        gl.Viewport(screen.Area);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.ScissorTest);
        quads.Begin(Matrix4x4.Identity);
        quads.Add(Region.Whole(texture), new Vector3(-1, -1, 0), Vec.Right * 2, Vec.Up * 2, Vector4.One);
        quads.Flush();
    }
}
