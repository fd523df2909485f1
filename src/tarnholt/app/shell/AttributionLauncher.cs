namespace Quorvane.Core;

/// <summary>Holds the attribution service's settings for the run, and starts the service with them.</summary>
public sealed class AttributionLauncher : Component
{
    public string AppToken { get; set; } = "";
    public EAttributionLogLevel LogLevel { get; set; }
    public EAttributionEnvironment Environment { get; set; }
    public bool EventBuffering { get; set; }
    public bool LaunchDeferredDeepLink { get; set; } = true;

    /// <param name="secret">Five whole numbers, as in "(1, 2, 3, 4, 5)". Any other form counts as no secret.</param>
    public void Launch(string secret) =>
        ExternalServices.Attribution.Start(
            new AttributionConfig(AppToken, Environment, LogLevel)
            {
                SendInBackground = true,
                EventBuffering = EventBuffering,
                LaunchDeferredDeepLink = LaunchDeferredDeepLink,
                AppSecret = ParseSecret(secret),
            }
        );

    private static AttributionSecret? ParseSecret(string text)
    {
        var parts = string.Concat(text.Where(c => c is not (' ' or '(' or ')'))).Split(',');
        return
            parts.Select(part => long.TryParse(part, out var number) ? number : (long?)null).ToArray()
                is [long id, long info1, long info2, long info3, long info4]
            ? new AttributionSecret(id, info1, info2, info3, info4)
            : null;
    }
}
