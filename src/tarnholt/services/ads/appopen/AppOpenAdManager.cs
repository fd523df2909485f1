/*
 * Gives the app one shared entry point to app-open ads, created on first use, and passes each call
 * to the adapter that InitAdapter picks, here the EditorAdapter.
 */
using Quorvane.Ads.AppOpenAdapter;

namespace Quorvane.Ads;

/// <summary>The facade for ads that are shown as the app opens.</summary>
public sealed class AppOpenAdManager
{
    private readonly IAppOpenAdapter _adapter = InitAdapter();

    private AppOpenAdManager() { }

    public static AppOpenAdManager Instance => field ??= new();

    public bool IsShowingAd => _adapter.IsShowingAd;
    public bool IsAdAvailable => _adapter.IsAdAvailable;

    public void LoadAd() => _adapter.LoadAd();

    public void ShowAdIfAvailable() => _adapter.ShowAdIfAvailable();

    private static EditorAdapter InitAdapter() => new();
}
