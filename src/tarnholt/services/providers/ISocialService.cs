namespace Quorvane;

/// <summary>The social network's app service, which counts sessions for its advertisers.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }
    bool IsAdvertiserTrackingEnabled { get; set; }

    void Init(Action done);

    /// <summary>Reports that the player has opened the app or come back to it.</summary>
    void ActivateApp();
}
