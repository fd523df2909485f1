namespace Quorvane;

/// <summary>The outside services that the game talks to. Each is a local stand-in unless replaced before start-up.</summary>
public static class ExternalServices
{
    public static IAdMediationService Mediation { get; set; } = new LocalMediation();
    public static ISecondAdService SecondAds { get; set; } = new LocalSecondAds();
    public static IConsentService Consent { get; set; } = new LocalConsent();
    public static IGameStatsService GameStats { get; set; } = new LocalGameStats();
    public static IEventLogService EventLog { get; set; } = new LocalEventLog();
    public static IAttributionService Attribution { get; set; } = new LocalAttribution();
    public static ILiveOpsService LiveOps { get; set; } = new LocalLiveOps();
    public static ISocialService Social { get; set; } = new LocalSocial();
    public static ICrashLogService CrashLog { get; set; } = new LocalCrashLog();
    public static IHapticsService Haptics { get; set; } = new LocalHaptics();
}
