namespace Tarnholt.Playtest;

/// <summary>One thing that ./playtest can do. It passes when it returns and no error was logged.</summary>
public abstract class Scenario
{
    /// <summary>One line for --help.</summary>
    public abstract string Summary { get; }

    /// <summary>Runs with the engine started and the content installed, but no scene loaded; once for each launch.</summary>
    public abstract void Play(Tester tester);

    /// <summary>The version that the game reports in a launch; null for the one that it was built with.</summary>
    public virtual string? VersionAt(int launch) => null;
}
