namespace Quorvane.Ads.AppOpenAdapter;

/// <summary>The app-open adapter for runs without an ad service: it never has an ad.</summary>
public sealed class EditorAdapter : IAppOpenAdapter
{
    public bool IsAdAvailable => false;
    public bool IsShowingAd => false;

    public void LoadAd() => Log.Info("[Quorvane.Ads.AppOpenAdapter.EditorAdapter.LoadAd]");

    public void ShowAdIfAvailable() => Log.Info("[Quorvane.Ads.AppOpenAdapter.EditorAdapter.ShowAdIfAvailable]");
}
