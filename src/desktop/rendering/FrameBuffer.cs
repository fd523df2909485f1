/*
 * Wraps a GL framebuffer whose colour goes either to a texture or, when samples are asked for, to
 * a multisampled renderbuffer. The texture form can be sampled by shaders and read back with Read.
 * The multisampled form leaves Texture at 0, and its picture gets out only through CopyTo, which
 * resolves it. GraphicsDevice draws into the multisampled form and then copies to a texture-backed
 * one of the same size.
 */
using Silk.NET.OpenGL;

namespace Tarnholt.Desktop;

/// <summary>Something to draw into: a texture, or a multisampled buffer to resolve into one.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly List<uint> _buffers = [];

    public FrameBuffer(GL gl, int width, int height, int samples = 0, bool hasDepth = true)
    {
        _gl = gl;
        Area = new PixelRect(0, 0, width, height);
        _handle = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, _handle);
        // Attach works on the framebuffer bound just above. With 0 samples the depth storage is an
        // ordinary one, so it matches the texture.
        if (hasDepth)
            Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples);
        if (samples > 0)
        {
            Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
            return;
        }
        Texture = gl.CreatePicture(width, height);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
        // A new texture's contents are undefined and a clear obeys the scissor, so the test goes
        // off first to blank all of it.
        gl.Disable(EnableCap.ScissorTest);
        gl.Clear(Color.Clear, depth: false);
    }

    public PixelRect Area { get; }

    public uint Texture { get; }

    public void Bind() => _gl.BindFramebuffer(GLEnum.Framebuffer, _handle);

    /// <summary>Copies the picture into a buffer of the same size, or to a corner in the window when that is null.</summary>
    public void CopyTo(FrameBuffer? other, int x = 0, int y = 0)
    {
        var (w, h) = (Area.Width, Area.Height);
        // The scissor would clip the blit too.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _handle);
        // Handle 0 is the window. Reading and drawing are left bound to different framebuffers, so
        // bind again before drawing on.
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, other?._handle ?? 0);
        _gl.BlitFramebuffer(0, 0, w, h, x, y, x + w, y + h, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    /// <summary>The pixels as RGBA, bottom row first and no longer premultiplied.</summary>
    public byte[] Read()
    {
        var pixels = new byte[Area.Width * Area.Height * 4];
        Bind();
        _gl.ReadPixels(0, 0, (uint)Area.Width, (uint)Area.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            // Colour 64 at alpha 128 becomes 64 * 255 / 128 = 127. Alpha 0 is skipped, as it would
            // divide by zero, and the cap holds colours brighter than their alpha, which additive
            // blending leaves.
            for (var c = i; alpha is > 0 and < 255 && c < i + 3; c++)
                pixels[c] = (byte)Math.Min(255, pixels[c] * 255 / alpha);
        }
        return pixels;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_handle);
        _gl.DeleteTexture(Texture);
        foreach (var buffer in _buffers)
            _gl.DeleteRenderbuffer(buffer);
    }

    private void Attach(GLEnum attachment, GLEnum format, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _buffers.Add(buffer);
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer,
            (uint)samples,
            format,
            (uint)Area.Width,
            (uint)Area.Height
        );
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
