/*
 * Shows and hides a single medium rectangle at the bottom of the screen. InitializeMREC creates it
 * once the service is up, and the Loaded event makes it ready; until then ShowMREC and HideMREC
 * only log why they stop. Both go through TrySetShowingMREC, which guards and flips the shared
 * showing flag before the service is called.
 */
namespace Quorvane.Ads.Adapter;

public sealed partial class MediationAdapter
{
    /// <summary>
    /// Stays false when the unit id is empty, which keeps IsMRECReady false and the format off.
    /// </summary>
    private bool _isInitedMREC;
    /// <summary>
    /// Set by a Loaded event; a later load failure leaves it set.
    /// </summary>
    private bool _isLoadedMREC;
    private bool _isShowingMREC;

    public bool IsMRECReady() => _isInitedMREC && _isLoadedMREC;

    public void ShowMREC()
    {
        if (TrySetShowingMREC(true, nameof(ShowMREC), "Already showing."))
            Service.MediumRectangle.Show(MRECAdUnitId);
    }

    public void HideMREC()
    {
        if (TrySetShowingMREC(false, nameof(HideMREC), "is not showing"))
            Service.MediumRectangle.Hide(MRECAdUnitId);
    }

    /// <summary>
    /// Returns true only on a real change: a second ShowMREC finds the flag already true, logs
    /// "Already showing." and does not reach the service.
    /// </summary>
    private bool TrySetShowingMREC(bool isShowing, string funcName, string unchangedReason)
    {
        var log = _logPrinter.GetFuncPrinter(funcName);
        log.Begin();
        if (!IsMRECReady() || _isShowingMREC == isShowing)
        {
            log.Stop(IsMRECReady() ? unchangedReason : "is not ready.");
            return false;
        }

        _isShowingMREC = isShowing;
        return true;
    }

    private void InitializeMREC()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(InitializeMREC));
        log.Begin();
        if (_isInitedMREC || string.IsNullOrEmpty(MRECAdUnitId))
        {
            log.End(_isInitedMREC ? "Already initialized" : "MREC Uint id is null or empty.");
            return;
        }

        _isInitedMREC = true;
        _isLoadedMREC = false;
        Service.MediumRectangle.Create(MRECAdUnitId, EAdPosition.BottomCenter);

        var events = Service.MediumRectangle.Events;
        events.Loaded += _ => _isLoadedMREC = true;
        events.LoadFailed += OnMRECLoadFailed;
        events.Clicked += LogUnit("OnMRECClicked");
        events.RevenuePaid += LogUnit("OnMRECRevenuePaid");
        events.Expanded += LogUnit("OnMRECExpanded");
        events.Collapsed += LogUnit("OnMRECCollapsed");
        log.End();
    }

    private Action<AdInfo> LogUnit(string funcName) => ad => _logPrinter.Log(funcName, $"adUnitId: {ad.AdUnitId}");

    private void OnMRECLoadFailed(AdError error)
    {
        _logPrinter.Log(
            nameof(OnMRECLoadFailed),
            $"adUnitId: {error.AdUnitId},  errorCode: {error.Code},  errorMsg: {error.Message}"
        );
        Service.MediumRectangle.Load(MRECAdUnitId);
    }
}
