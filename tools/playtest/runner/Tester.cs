using System.Runtime.CompilerServices;

namespace Tarnholt.Playtest;

/// <summary>What a scenario plays with: time, a finger, pictures, figures and restarts.</summary>
public sealed class Tester
{
    private readonly Report _report;
    private bool _hasQuit;

    internal Tester(PlaytestHost host, PlaytestOptions options, Report report, Display? display)
    {
        (Host, Options, _report, Graphics) = (host, options, report, display?.Graphics);
        Finger = new Finger(this);
    }

    public PlaytestHost Host { get; }

    public PlaytestOptions Options { get; }

    public Finger Finger { get; }

    /// <summary>Null in a headless run.</summary>
    public GraphicsDevice? Graphics { get; }

    /// <summary>0 at first, and one more after each <see cref="Restart"/>.</summary>
    public int Launch => _report.Launch;

    /// <summary>The seconds played so far, in all launches.</summary>
    public double GameSeconds => _report.GameSeconds + Host.RealTime;

    /// <summary>The scenario's own figures for the last line. They last through restarts.</summary>
    public Dictionary<string, double> Figures => _report.Figures;

    /// <summary>Anything else that the scenario must remember through a restart.</summary>
    public Dictionary<string, string> Notes => _report.Notes;

    /// <summary>Says where the player is, for the message of a failure.</summary>
    public Func<string>? Whereabouts { get; set; }

    /// <summary>Starts the real game in its boot scene.</summary>
    public void Boot()
    {
        Scenes.Load(0);
        Step();
    }

    /// <summary>Replaces the running scene with one of the scenario's own.</summary>
    public void Stage(Action build)
    {
        const int SpareIndex = 100;
        Scenes.Register(SpareIndex, build);
        Scenes.Load(SpareIndex);
        Step();
    }

    /// <summary>Stages a scene and gives what its builder returned.</summary>
    public T Stage<T>(Func<T> build)
    {
        var built = new List<T>();
        Stage(() => built.Add(build()));
        return built is [var result] ? result : throw Failure("the scene could not be built");
    }

    /// <summary>Whether a part of the scenario is to be played: all are, unless --only names some.</summary>
    public bool Wants(string part) => Options.Only.Count == 0 || Options.Only.Contains(part);

    public void Step(double seconds = HeadlessHost.FrameSeconds) => Host.Step(seconds);

    public void Run(double seconds) => Host.Run(seconds);

    /// <summary>Steps until something is so, and fails with <paramref name="what"/> if it takes too long.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double limitSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!Host.RunUntil(condition, limitSeconds))
            throw Failure($"waited {limitSeconds} s for {what}");
    }

    /// <summary>A bound for a loop: it fails with <paramref name="failure"/> after so many seconds of play.</summary>
    public Deadline Within(double seconds, string failure) => new(this, seconds, failure);

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw Failure($"expected {what}");
    }

    public ScenarioFailure Failure(string reason) =>
        new(
            $"At {Host.RealTime:0.0} s of launch {Launch}, {Whereabouts?.Invoke() ?? $"in scene {Scenes.Current}"}: {reason}."
        );

    /// <summary>Saves the screen as NAME.png when pictures were asked for.</summary>
    public void Shot(string name) => Shot(name, graphics => graphics.CaptureScreen(720, 1280));

    public void Shot(string name, Func<GraphicsDevice, PixelTexture> take)
    {
        if (Options.Shots is not { } folder || Graphics is null)
            return;
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        File.WriteAllBytes(path, Png.Encode(take(Graphics)));
        Console.WriteLine($"{path} ({Graphics.Triangles} triangles, {Graphics.DrawCalls} draw calls)");
    }

    /// <summary>Minimises the game and brings it back after a time on the wall clock.</summary>
    public void Minimise(TimeSpan away)
    {
        Input.QueuePointerCancel();
        GameLoop.Pause(true);
        Host.StartDate += away;
        GameLoop.Pause(false);
    }

    /// <summary>Closes the game as a player would, so that it saves. A scenario that returns does this anyway.</summary>
    public void Quit()
    {
        if (!_hasQuit)
            GameLoop.Quit();
        _hasQuit = true;
    }

    /// <summary>
    /// Ends this launch. When the scenario returns it is played again, in a fresh game on the same data folder.
    /// </summary>
    /// <param name="away">How long the game stays closed.</param>
    /// <param name="saves">False to end as a crash does, without the save on quitting.</param>
    /// <param name="development">True to play on in a development build.</param>
    public void Restart(TimeSpan away = default, bool saves = true, bool development = false)
    {
        _report.Development |= development;
        _hasQuit |= !saves;
        Quit();
        _report.WantsRestart = true;
        _report.WallClock = Host.Now + away;
    }
}
