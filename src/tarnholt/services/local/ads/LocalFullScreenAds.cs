/*
 * Plays one full-screen ad format with a placeholder card. Load marks a unit as ready after the
 * mediation's delay, and Show spends that readiness, opens the card and turns its events into ad
 * events. Those are raised through the mediation's Later, except the reward, which comes straight
 * from the card. The flag for a covered screen lives in the mediation, so formats that share it
 * cannot overlap.
 */
namespace Quorvane;

/// <summary>A full-screen format of the mediation stand-in.</summary>
internal sealed class LocalFullScreenAds(
    LocalMediation mediation,
    string templatePath,
    double revenue,
    AdReward? reward = null
) : IFullScreenAds
{
    /// <summary>
    /// There is one slot, so a load that completes for another unit takes its place.
    /// </summary>
    private string? _readyUnitId;
    private Routine? _loading;

    public AdEvents Events { get; } = new();

    public bool IsReady(string adUnitId) => mediation.Serves(adUnitId) && _readyUnitId == adUnitId;

    public void Load(string adUnitId)
    {
        // A running load blocks a new one, even for a different unit. The pattern does not match
        // null, so the first load passes.
        if (!mediation.Serves(adUnitId) || _loading is { IsDone: false })
            return;

        _loading = mediation.Load(
            adUnitId,
            Events,
            () =>
            {
                _readyUnitId = adUnitId;
                Events.Loaded?.Invoke(Describe(adUnitId, ""));
            }
        );
    }

    public void Show(string adUnitId, string placement)
    {
        if (!mediation.Serves(adUnitId))
            return;

        mediation.Trace($"show {adUnitId} at {placement}");
        // Both refusals leave the ready unit alone, so an ad turned away by a covered screen can
        // be shown later.
        if (!IsReady(adUnitId))
            FailDisplay(new AdError(adUnitId, EAdErrorCode.NotReady, "No ad has been loaded."));
        else if (mediation.IsCoveringScreen)
            FailDisplay(new AdError(adUnitId, EAdErrorCode.AlreadyShowing, "Another ad is on screen."));
        else
            Display(Describe(adUnitId, placement));
    }

    private void Display(AdInfo ad)
    {
        // Cleared before the card opens, so a failed display also uses up the load and the next
        // show needs a new one.
        _readyUnitId = null;
        if (mediation.Fault == EAdFault.DisplayFailure || AdScreens.Open<AdCard>(templatePath) is not { } card)
        {
            FailDisplay(new AdError(ad.AdUnitId, EAdErrorCode.Internal, "The ad could not be displayed."));
            return;
        }

        // A phone suspends the game under an ad. Here the player would be eaten while watching.
        var timeScale = Clock.TimeScale;
        Clock.TimeScale = 0;
        mediation.IsCoveringScreen = true;

        mediation.Later(0, () => Events.Displayed?.Invoke(ad));
        mediation.Later(0, () => Events.RevenuePaid?.Invoke(ad));
        if (reward is not null)
            card.Finished += () => Events.RewardReceived?.Invoke(reward);
        card.Closed += () =>
        {
            Clock.TimeScale = timeScale;
            mediation.IsCoveringScreen = false;
            // The screen is already marked as free when Hidden is raised, so its handler can show
            // another ad.
            mediation.Later(0, () => Events.Hidden?.Invoke(ad));
        };
    }

    private void FailDisplay(AdError error) => mediation.Later(0, () => Events.DisplayFailed?.Invoke(error));

    private AdInfo Describe(string adUnitId, string placement) =>
        new(adUnitId, LocalMediation.NetworkName, placement, Path.GetFileName(templatePath), revenue);
}
