namespace Tarnholt;

public static partial class GachaManager
{
    /// <summary>Draws the ally that is offered after a reveal, from the egg that was opened last.</summary>
    public static IGachaResultData? GetBonusAlly()
    {
        if (TryGacha(_eggid, 1, isAutoSave: false, isBonusGacha: true) is [var first, ..])
            return first;
        Log.Error("GetBonusAlly 가챠 보너스 보상에서 Null이 발생했습니다.");
        return null;
    }

    /// <summary>The first of the rarest results.</summary>
    public static IGachaResultData? GetBonusAlly(IEnumerable<IGachaResultData> results) =>
        results.OfType<GachaResultData>().MaxBy(result => result.GetRarity());

    /// <summary>Takes the bonus ally, for a video or for gems.</summary>
    public static void TryBuy(ECurrencyType currencyType, int amount, GachaResultData result, Action<bool> done)
    {
        Log.Info(currencyType.ToString());
        TrySpendCurrency(
            currencyType,
            amount,
            isPaid =>
            {
                if (isPaid)
                    GetAlly(result);
                done(isPaid);
            }
        );
    }

    public static void TrySpendCurrency(ECurrencyType currencyType, int amount, Action<bool> done)
    {
        if (currencyType == ECurrencyType.Ads && RewardedVideoFlow.CheckReady())
            Payment.WatchVideo(ERewardedPlacement.GachaBonus, done);
        else
            done(currencyType == ECurrencyType.Gem && Payment.TrySpend(currencyType, amount));
    }

    public static void GetAlly(GachaResultData result)
    {
        SendAllyUnlockedEvent(result.RewardId, _eggid);
        AllyManagementManager.TryAddAllyExp(result.RewardId, result.RewardAmount, true);
    }
}
