namespace Quorvane.Engine;

/// <summary>What the engine needs from the program that runs it: clocks, folders, a log and a place to draw.</summary>
public abstract partial class Host
{
    /// <summary>The folder for saves, preferences and logs.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder of the files that ship with the game.</summary>
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public int Seed { get; init; }

    public bool IsDevelopment { get; init; }

    public string ProductName { get; init; } = "Tarnholt";

    public string Identifier { get; init; } = "com.quorvane.tarnholt";

    public string Version { get; init; } = typeof(Host).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>Seconds since the host started.</summary>
    public abstract double RealTime { get; }

    public abstract DateTime Now { get; }

    public abstract DateTime UtcNow { get; }

    /// <summary>Null for a host that draws nothing.</summary>
    public IGraphicsDevice? Graphics { get; set; }

    public abstract void WriteLog(LogEntry entry);

    /// <summary>Shows a web address in the user's browser.</summary>
    public abstract void OpenAddress(string address);

    /// <summary>Called once a frame, after layout. A host without a screen leaves it as it is.</summary>
    public virtual void Draw() { }
}
