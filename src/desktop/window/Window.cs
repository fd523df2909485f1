using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarnholt.Desktop;

/// <summary>The resizable portrait window and its OpenGL context.</summary>
internal sealed unsafe class Window : IDisposable
{
    private readonly SDL_Window* _handle;
    private readonly SDL_GLContextState* _context;

    public Window(string title, bool visible)
    {
        // Signals are ours to handle, and a touch must not arrive a second time as a click.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Without a display SDL falls back to a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException(
                "Tarnholt cannot open a display: run it from a desktop session, or set DISPLAY."
            );

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (visible ? 0 : SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var height = OpeningHeight();
        _handle = SDL_CreateWindow(title, height * 9 / 16, height, flags);
        _context = _handle == null ? null : SDL_GL_CreateContext(_handle);
        if (_context == null)
            throw new StartupException($"Tarnholt needs OpenGL 3.3: update your graphics driver ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(_handle, 180, 320);
        // Adaptive where there is such a thing: a late frame then tears instead of halving the rate.
        if (!SDL_GL_SetSwapInterval(-1))
            SDL_GL_SetSwapInterval(1);
        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL GL { get; }

    /// <summary>The size in real pixels, which on a dense screen is more than the pointer's coordinates span.</summary>
    public PixelRect Pixels
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return new PixelRect(0, 0, Math.Max(1, width), Math.Max(1, height));
        }
    }

    public float PixelDensity => SDL_GetWindowPixelDensity(_handle);

    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            icon.GetPixels(),
            icon.RowBytes
        );
        SDL_SetWindowIcon(_handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Present() => SDL_GL_SwapWindow(_handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    private static int OpeningHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = 960 * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = MathF.Min(height, MathF.Min(usable.h * 0.92f, usable.w * 16f / 9));
        return (int)height / 16 * 16;
    }
}
