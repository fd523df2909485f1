namespace Tarnholt;

/// <summary>What the buffs and the timed offer have in common when they play a video: the toasts and the report.</summary>
internal static class RewardedVideoFlow
{
    /// <summary>Tells the player when there is no video to watch.</summary>
    public static bool CheckReady()
    {
        if (AdsHelper.RewardedVideo.IsAdReady)
            return true;

        SimpleToastMessage.Show("There are no ads available to watch.\nPlease try again later.");
        return false;
    }

    public static void Show(ERewardedPlacement placement, Action onRewarded) =>
        AdsHelper.RewardedVideo.Show(
            placement,
            isRewarded =>
            {
                if (!isRewarded)
                {
                    SimpleToastMessage.Show("AD Play Failure");
                    return;
                }

                onRewarded();
                AnalyticsHelper.SendADExtensionRVEvent(UserData.Level, placement.ToString());
            }
        );
}
