namespace Quorvane;

/// <summary>Stands in for the social service by writing to the journal.</summary>
public sealed class LocalSocial : ISocialService
{
    public bool IsInitialized { get; private set; }
    public bool IsAdvertiserTrackingEnabled { get; set; }

    public void Init(Action done)
    {
        IsInitialized = true;
        done();
    }

    public void ActivateApp() => AnalyticsJournal.Append("Social", "activate", Platform.Version);
}
