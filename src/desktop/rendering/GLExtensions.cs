using Silk.NET.OpenGL;

namespace Tarnholt.Desktop;

/// <summary>Short forms of the GL calls that the renderer repeats.</summary>
internal static unsafe class GLExtensions
{
    /// <summary>Makes and binds a bilinear, clamped RGBA texture.</summary>
    public static uint CreatePicture(this GL gl, int width, int height, ReadOnlySpan<byte> pixels = default)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, texture);
        fixed (byte* data = pixels)
        {
            var (w, h) = ((uint)width, (uint)height);
            gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, w, h, 0, GLEnum.Rgba, GLEnum.UnsignedByte, data);
        }
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.SetWrap(GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Keeps a texture smooth when it is shown much smaller than it is.</summary>
    public static void AddMipmaps(this GL gl, uint texture)
    {
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.GenerateMipmap(GLEnum.Texture2D);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, -0.5f);
    }

    public static void SetWrap(this GL gl, GLEnum wrap)
    {
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
    }

    /// <summary>Feeds a vertex attribute from floats in the bound buffer; a divisor of 1 steps once an instance.</summary>
    public static void FloatAttribute(this GL gl, uint location, int size, int stride, int offset, uint divisor = 0) =>
        gl.Attribute(location, size, GLEnum.Float, stride, offset, divisor);

    /// <summary>Feeds a vertex attribute that the shader reads as floats, from values stored in another type.</summary>
    /// <param name="type">Signed integers are normalised to -1..1; half floats are taken as they are.</param>
    public static void Attribute(
        this GL gl,
        uint location,
        int size,
        GLEnum type,
        int stride,
        int offset,
        uint divisor = 0
    )
    {
        gl.EnableVertexAttribArray(location);
        var isNormalised = type == GLEnum.Int2101010Rev;
        gl.VertexAttribPointer(location, size, type, isNormalised, (uint)stride, (void*)offset);
        gl.VertexAttribDivisor(location, divisor);
    }

    public static void Clear(this GL gl, Color? color, bool depth)
    {
        var fill = color.GetValueOrDefault().Premultiplied();
        gl.ClearColor(fill.X, fill.Y, fill.Z, fill.W);
        gl.DepthMask(true);
        gl.Clear((color is null ? 0 : ClearBufferMask.ColorBufferBit) | (depth ? ClearBufferMask.DepthBufferBit : 0));
    }

    public static void Switch(this GL gl, EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    public static void Viewport(this GL gl, PixelRect area) =>
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);

    public static void Scissor(this GL gl, PixelRect area) =>
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);

    public static Vector3 Rgb(this Color color) => new(color.R, color.G, color.B);

    public static Vector4 Premultiplied(this Color color) => new(color.Rgb() * color.A, color.A);
}
