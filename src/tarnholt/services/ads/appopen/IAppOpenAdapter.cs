namespace Quorvane.Ads.AppOpenAdapter;

/// <summary>A source of app-open ads.</summary>
public interface IAppOpenAdapter
{
    bool IsAdAvailable { get; }
    bool IsShowingAd { get; }

    void LoadAd();
    void ShowAdIfAvailable();
}
