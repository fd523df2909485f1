namespace Tarnholt.Desktop;

/// <summary>The window with everything that draws into it and listens to it.</summary>
public sealed class Display : IDisposable
{
    private readonly SvgPainter _svg = new();
    private readonly Window _window;
    private readonly WindowEvents _events;

    /// <param name="visible">False for a tool that only takes pictures.</param>
    public Display(SystemFonts fonts, bool visible = true)
    {
        NativeHeap.KeepFreedMemory();
        _window = new Window("Tarnholt", visible);
        _events = new WindowEvents(_window);
        Graphics = new GraphicsDevice(_window.GL, fonts, _svg);
    }

    public GraphicsDevice Graphics { get; }

    public bool IsClosed => _events.IsClosed;

    public bool IsMinimised => _events.IsMinimised;

    /// <summary>Hands the user's input to the engine, waiting up to the given time for some.</summary>
    public void PumpEvents(int waitMilliseconds = 0) => _events.Pump(waitMilliseconds);

    public void SetIcon(SvgTexture drawing)
    {
        using var icon = _svg.Draw(drawing, 128, 128);
        _window.SetIcon(icon);
    }

    public void Draw()
    {
        Graphics.DrawWindow(_window.Pixels);
        _window.Present();
    }

    public void Dispose() => _window.Dispose();
}
