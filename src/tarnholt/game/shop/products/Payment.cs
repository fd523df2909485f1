namespace Tarnholt;

/// <summary>The two ways in which the shop and the bonus offer take payment.</summary>
internal static class Payment
{
    /// <summary>Takes the amount out of the bank, or tells the player that there is not enough.</summary>
    public static bool TrySpend(ECurrencyType currency, int amount)
    {
        if (CurrencyManager.GetCurrencyAmount(currency) < amount)
        {
            SimpleToastMessage.Show("宝石不够");
            return false;
        }
        CurrencyManager.AddCurrencyAmount(currency, -amount);
        return true;
    }

    public static void WatchVideo(ERewardedPlacement placement, Action<bool> done) =>
        AdsHelper.RewardedVideo.Show(
            placement,
            isRewarded =>
            {
                done(isRewarded);
                if (isRewarded)
                    AnalyticsHelper.SendADExtensionRVEvent(UserData.Level, placement.ToString());
            }
        );
}
