using System.Diagnostics;
using SDL;

namespace Tarnholt.Desktop;

/// <summary>Runs the engine in a window, on the real clock, with sound.</summary>
public sealed class DesktopHost : Host
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private readonly Display _display;
    private LogFile? _log;
    private volatile bool _isSignalled;

    private DesktopHost(Display display) => _display = display;

    public override double RealTime => _watch.Elapsed.TotalSeconds;

    public override DateTime Now => DateTime.Now;

    public override DateTime UtcNow => DateTime.UtcNow;

    private bool ShouldQuit => _isSignalled || _display.IsClosed || Platform.IsQuitRequested;

    /// <summary>Opens the window, and plays from scene 0 until asked to quit.</summary>
    /// <param name="install">Registers the content. It runs on another thread while the window opens.</param>
    public static void Play(Options options, Action install)
    {
        using var folder = new DataFolder(options.DataFolder);
        var installing = Task.Run(install);
        var fonts = new SystemFonts();
        Glyphs.Metrics = fonts;
        using var display = new Display(fonts);
        var host = new DesktopHost(display)
        {
            DataFolder = folder.Path,
            IsDevelopment = options.Development,
            Seed = Random.Shared.Next(),
            Graphics = display.Graphics,
        };
        using var signals = new QuitSignals(() => host._isSignalled = true);
        installing.GetAwaiter().GetResult();
        GameLoop.Start(host);
        AtomicFile.CommitsInBackground = true;

        using var sound = SoundDevice.TryOpen();
        AudioSource.Output = sound?.Mixer;
        if (sound is null)
            Terminal.Tell("Warning: no audio device was found, so Tarnholt runs without sound.");

        Scenes.Load(0);
        if (Resources.Load<Sprite>("Icons/Raptor")?.Texture is SvgTexture icon)
            display.SetIcon(icon);
        host.RunFrames(sound);
        GameLoop.Quit();
    }

    // A frame that cannot be drawn must not take the unsaved game with it.
    public override void Draw() => Guard.Run(static display => display.Draw(), _display);

    public override void WriteLog(LogEntry entry)
    {
        (_log ??= new LogFile(DataFolder)).Write(Now, entry);
        if (IsDevelopment)
            Terminal.Tell($"{entry.Type}: {entry.Message}\n{entry.StackTrace}".TrimEnd());
    }

    public override void OpenAddress(string address)
    {
        // The system would open a file or start a program just as readily.
        var isWeb = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
        if (!isWeb || !SDL3.SDL_OpenURL(address))
            Log.Warning($"Cannot open the address \"{address}\".");
    }

    private void RunFrames(SoundDevice? sound)
    {
        var pacer = new FramePacer();
        var governor = new SmoothingGovernor();
        sound?.SetPlaying(true);
        while (!ShouldQuit)
        {
            var seconds = pacer.Next(Platform.TargetFrameRate);
            _display.PumpEvents();
            if (!_display.IsMinimised)
            {
                _display.Graphics.SmoothEdges = governor.AllowsSmoothing(seconds * Platform.TargetFrameRate);
                GameLoop.Step(seconds);
                continue;
            }

            sound?.SetPlaying(false);
            GameLoop.Pause(true);
            // The wait is cut into pieces only so that a signal is noticed.
            while (_display.IsMinimised && !ShouldQuit)
                _display.PumpEvents(waitMilliseconds: 250);
            if (ShouldQuit)
                return;
            GameLoop.Pause(false);
            sound?.SetPlaying(true);
            pacer.Reset();
        }
    }
}
