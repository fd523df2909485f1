namespace Tarnholt.Testing;

/// <summary>Base of tests that need a headless engine on a manual clock and a temporary data folder.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Host = new HeadlessHost { DataFolder = Directory.CreateTempSubdirectory("tarnholt-").FullName };
        GameLoop.Start(Host);
    }

    protected HeadlessHost Host { get; }

    /// <summary>The errors and exceptions logged since the last call. A test fails if it leaves any untaken.</summary>
    protected string[] TakeErrors() => Host.TakeErrors();

    public virtual void Dispose()
    {
        GameLoop.Stop();
        Directory.Delete(Host.DataFolder, recursive: true);
        Host.FailOnUntakenErrors();
    }
}
