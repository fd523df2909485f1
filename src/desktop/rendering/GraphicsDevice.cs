using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Tarnholt.Desktop;

/// <summary>Draws frames with OpenGL: portraits and camera textures first, then the cameras, then the interface.</summary>
public sealed class GraphicsDevice : IGraphicsDevice
{
    // A screen full of new portraits gets them over a few frames, while it fades in.
    private static readonly TimeSpan PortraitTimeInWindow = TimeSpan.FromMilliseconds(8);

    // A multisampled buffer of the window's size takes 16 MB: one that no camera has drawn into lately is let go.
    private const int FramesToKeepSmoothBuffer = 30;

    // Some ten seconds; memory that the rasteriser let go meanwhile goes back to the system.
    private const int FramesBetweenTrims = 600;

    private readonly GL _gl;
    private readonly Pictures _pictures;
    private readonly MeshPainter _meshes;
    private readonly QuadBatch _quads;
    private readonly InterfacePainter _canvases;
    private readonly WorldPainter _world;
    private readonly DrawList _list = new();
    private readonly UIDrawList _ui = new();
    private readonly List<Camera> _cameras = [];
    private readonly Dictionary<PixelRect, (FrameBuffer Buffer, int Frame)> _smoothBuffers = [];
    private FrameBuffer _screen;
    private int _frame;

    internal GraphicsDevice(GL gl, SystemFonts fonts, SvgPainter svg)
    {
        _gl = gl;
        _pictures = new Pictures(gl, fonts, svg);
        _meshes = new MeshPainter(gl, _pictures);
        _quads = new QuadBatch(gl);
        _canvases = new InterfacePainter(gl, _pictures, _quads);
        _world = new WorldPainter(gl, _pictures, _meshes, _quads, _canvases);
        _screen = new FrameBuffer(gl, Platform.ScreenWidth / 2, Platform.ScreenHeight / 2);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.DepthFunc(GLEnum.Lequal);
    }

    /// <summary>Whether the world in the window is multisampled. Textures and captures always are.</summary>
    public bool SmoothEdges { get; set; } = true;

    /// <summary>The calls that the last frame took.</summary>
    public int DrawCalls => _meshes.DrawCalls + _quads.DrawCalls;

    /// <summary>The mesh triangles of the last frame, outlines included.</summary>
    public int Triangles => _meshes.Triangles;

    public void Render(Camera camera)
    {
        if (camera.Target is not { } target)
            return;
        Prepare(portraitTime: TimeSpan.MaxValue);
        if (!camera.IsRunning)
            _cameras.Add(camera);
        DrawCameras(target, BufferOf(target), smooth: true);
    }

    public PixelTexture Read(RenderTexture texture)
    {
        if (texture is Snapshot snapshot)
            DrawOnce(snapshot);
        return PixelTexture.FromRgba(texture.Width, texture.Height, BufferOf(texture).Read());
    }

    public PixelTexture CaptureScreen() => CaptureScreen(_screen.Area.Width, _screen.Area.Height);

    /// <summary>Draws the screen afresh at any size and reads it back.</summary>
    public PixelTexture CaptureScreen(int width, int height)
    {
        using var buffer = new FrameBuffer(_gl, width, height);
        Prepare(portraitTime: TimeSpan.MaxValue);
        DrawScreen(buffer, smooth: true);
        return PixelTexture.FromRgba(width, height, buffer.Read());
    }

    /// <summary>Draws a frame into the middle of a window, with bars where the shapes differ.</summary>
    internal void DrawWindow(PixelRect window)
    {
        var area = PixelRect.Letterbox(window.Width, window.Height, Platform.ScreenSize);
        if (area.Size != _screen.Area.Size)
        {
            _screen.Dispose();
            _screen = new FrameBuffer(_gl, area.Width, area.Height);
        }
        // The first frame shows the logo as soon as it can; the next stands still behind it.
        if (_frame == 1)
            Rehearsal.Run(_gl, _quads);
        Prepare(PortraitTimeInWindow);
        DropUnwatched();
        _frame++;
        DropIdleSmoothBuffers();
        DrawScreen(_screen, SmoothEdges);
        if (area != window)
        {
            _gl.BindFramebuffer(GLEnum.Framebuffer, 0);
            _gl.Disable(EnableCap.ScissorTest);
            _gl.Clear(Color.Black, depth: false);
        }
        _screen.CopyTo(null, area.X, area.Y);
        _meshes.EndFrame();
        if (_frame % FramesBetweenTrims == 0)
            NativeHeap.GiveBackFreePages();
    }

    private void DrawScreen(FrameBuffer buffer, bool smooth)
    {
        for (var i = 0; i < _cameras.Count; i++)
        {
            if (_cameras[i].Target is { } target && FirstCameraOf(target) == _cameras[i])
                DrawCameras(target, BufferOf(target), smooth: true);
        }
        _ui.DropHidden();
        if (_ui.Backdrop is null)
            DrawCameras(null, buffer, smooth && FirstCameraOf(null) is not null);
        buffer.Bind();
        _canvases.DrawScreen(_ui, buffer.Area);
    }

    private void Prepare(TimeSpan portraitTime)
    {
        _meshes.DrawCalls = _meshes.Triangles = _quads.DrawCalls = 0;
        _pictures.Tidy();
        _ui.Build();
        var start = Stopwatch.GetTimestamp();
        bool HasTime() => Stopwatch.GetElapsedTime(start) < portraitTime;
        foreach (ref readonly var quad in _ui.Quads)
        {
            if ((quad.Sprite?.Texture ?? quad.Texture) is Snapshot snapshot && HasTime())
                DrawOnce(snapshot);
        }
        while (_pictures.WantedSnapshots.Count > 0 && HasTime())
            DrawOnce(_pictures.WantedSnapshots.First());
        Camera.GetRunning(_cameras);
        DropPaintedOver();
    }

    // A camera need not film into a texture that nothing shows.
    private void DropUnwatched()
    {
        foreach (ref readonly var quad in _ui.Quads)
        {
            if ((quad.Sprite?.Texture ?? quad.Texture) is RenderTexture shown)
                _pictures.Shown.Add(shown);
        }
        for (var i = _cameras.Count - 1; i >= 0; i--)
        {
            if (_cameras[i].Target is { } target && !_pictures.Shown.Contains(target))
                _cameras.RemoveAt(i);
        }
        _pictures.Shown.Clear();
    }

    private void DropPaintedOver()
    {
        var isCovered = false;
        for (var i = _cameras.Count - 1; i >= 0; i--)
        {
            if (_cameras[i].Target is not null)
                continue;
            if (isCovered)
                _cameras.RemoveAt(i);
            else
                isCovered = ClearsAll(_cameras[i]);
        }
    }

    private static bool ClearsAll(Camera? camera) => camera is { ClearColor: not null, Viewport: (0, 0, 1, 1) };

    private void DrawCameras(RenderTexture? target, FrameBuffer buffer, bool smooth)
    {
        var canvas = smooth ? SmoothBuffer(buffer.Area) : buffer;
        canvas.Bind();
        _gl.Disable(EnableCap.ScissorTest);
        if (!ClearsAll(FirstCameraOf(target)))
            _gl.Clear(target is null ? Color.Black : Color.Clear, depth: false);
        foreach (var camera in _cameras)
        {
            if (camera.Target != target)
                continue;
            _list.Collect(camera);
            _world.Draw(camera, _list, _ui, buffer.Area);
        }
        if (smooth)
            canvas.CopyTo(buffer);
    }

    private void DrawOnce(Snapshot snapshot)
    {
        _pictures.WantedSnapshots.Remove(snapshot);
        if (!_pictures.Targets.ContainsKey(snapshot))
            Guard.Run(static (device, portrait) => device.Draw(portrait), this, snapshot);
    }

    private void Draw(Snapshot snapshot)
    {
        // The buffer is made first, so that a model that cannot be built is reported once and stays blank.
        var buffer = BufferOf(snapshot);
        var camera = snapshot.Collect(_list);
        var canvas = SmoothBuffer(buffer.Area);
        canvas.Bind();
        _world.Draw(camera, _list, null, buffer.Area);
        canvas.CopyTo(buffer);
        _gl.AddMipmaps(buffer.Texture);
    }

    private Camera? FirstCameraOf(RenderTexture? target)
    {
        foreach (var camera in _cameras)
        {
            if (camera.Target == target)
                return camera;
        }
        return null;
    }

    // A target is only ever drawn through a multisampled buffer, which has the depth.
    private FrameBuffer BufferOf(RenderTexture target)
    {
        if (!_pictures.Targets.TryGetValue(target, out var buffer))
            _pictures.Targets[target] = buffer = new FrameBuffer(_gl, target.Width, target.Height, hasDepth: false);
        return buffer;
    }

    private FrameBuffer SmoothBuffer(PixelRect area)
    {
        if (_smoothBuffers.TryGetValue(area, out var known))
        {
            _smoothBuffers[area] = (known.Buffer, _frame);
            return known.Buffer;
        }
        // Dragging the window's edge would otherwise leave one for every size on the way.
        if (_smoothBuffers.Count >= 4)
        {
            foreach (var (old, _) in _smoothBuffers.Values)
                old.Dispose();
            _smoothBuffers.Clear();
        }
        var buffer = new FrameBuffer(_gl, area.Width, area.Height, samples: 4);
        _smoothBuffers[area] = (buffer, _frame);
        return buffer;
    }

    private void DropIdleSmoothBuffers()
    {
        foreach (var (area, (buffer, frame)) in _smoothBuffers)
        {
            if (_frame - frame > FramesToKeepSmoothBuffer && _smoothBuffers.Remove(area))
                buffer.Dispose();
        }
    }
}
