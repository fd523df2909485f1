/*
 * Keeps one docked placeholder view and shows it only while it is wanted and an ad has loaded.
 * Show, Hide and a completed load all end in Refresh, which settles visibility and revenue
 * together. Create has to come first, because Load and Show have no effect without a live view.
 */
namespace Quorvane;

/// <summary>The banner or the medium rectangle of the mediation stand-in. It holds one view at a time.</summary>
internal sealed class LocalInlineAds(LocalMediation mediation, string templatePath, double revenue) : IInlineAds
{
    private InlineAdView? _view;
    private AdInfo? _loadedAd;
    private Routine? _loading;
    private bool _isShown;
    private bool _isPaid;

    public AdEvents Events { get; } = new();

    public void Create(string adUnitId, EAdPosition position)
    {
        if (!mediation.Serves(adUnitId))
            return;

        // A repeated call keeps the existing view, moves it and starts a new load.
        _view ??= AdScreens.Open<InlineAdView>(templatePath);
        _view?.Dock(position);
        Refresh();
        Load(adUnitId);
    }

    public void Load(string adUnitId)
    {
        if (!_view.IsLive())
            return;

        // The newest request wins: with a load of 1 second, calls at 0 and 0.6 give a single
        // result at 1.6.
        _loading?.Stop();
        _loading = mediation.Load(
            adUnitId,
            Events,
            () =>
            {
                _loadedAd = new AdInfo(
                    adUnitId,
                    LocalMediation.NetworkName,
                    "",
                    Path.GetFileName(templatePath),
                    revenue
                );
                _isPaid = false;
                Events.Loaded?.Invoke(_loadedAd);
                Refresh();
            }
        );
    }

    public void SetBackgroundColor(string adUnitId, Color color) => _view?.SetBackground(color);

    public void Show(string adUnitId)
    {
        // Asking before the load completes is remembered, and the load's own Refresh then reveals
        // the view.
        _isShown = _view.IsLive();
        Refresh();
    }

    public void Hide(string adUnitId)
    {
        _isShown = false;
        Refresh();
    }

    public void Destroy(string adUnitId)
    {
        _loading?.Stop();
        _view?.Object.Destroy();
        (_view, _loadedAd, _isShown) = (null, null, false);
    }

    private void Refresh()
    {
        _view?.Object.SetActive(_isShown && _loadedAd is not null);
        // Revenue is paid once per loaded ad, on its first showing. Hiding and showing it again
        // pays nothing until another load resets the flag.
        if (!_isShown || _isPaid || _loadedAd is not { } ad)
            return;

        _isPaid = true;
        mediation.Later(0, () => Events.RevenuePaid?.Invoke(ad));
    }
}
