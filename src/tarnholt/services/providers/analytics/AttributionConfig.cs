namespace Quorvane;

/// <summary>How the attribution service is started.</summary>
public sealed record AttributionConfig(
    string AppToken,
    EAttributionEnvironment Environment,
    EAttributionLogLevel LogLevel
)
{
    public bool SendInBackground { get; set; }
    public bool EventBuffering { get; set; }
    public bool LaunchDeferredDeepLink { get; set; }
    public AttributionSecret? AppSecret { get; set; }
}

/// <summary>The five numbers with which the attribution service signs its requests.</summary>
public sealed record AttributionSecret(long Id, long Info1, long Info2, long Info3, long Info4);

/// <summary>Whether attribution data counts as real.</summary>
public enum EAttributionEnvironment
{
    Sandbox,
    Production,
}

/// <summary>How much the attribution service logs.</summary>
public enum EAttributionLogLevel
{
    Info,
    Error,
}
