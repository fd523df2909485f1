/*
 * Looks the reward's id up in the ally table on each call; without such an ally, rarity and price
 * are 0, and the thumbnail path is null with an error logged.
 */
namespace Tarnholt;

/// <summary>A drawn reward, with what the ally table says about it.</summary>
public sealed class GachaResultData(EGachaRewardType type, int rewardId, int amount) : IGachaResultData
{
    public EGachaRewardType GachaRewardTypeEnum => type;
    public int RewardId => rewardId;
    public int RewardAmount => amount;

    private AllyData? Ally => AllyData.TryGetData(rewardId, out var ally) ? ally : null;

    public int GetRarity() => Ally?.rarity ?? 0;

    public int GetBonusRewardPrice() => Ally?.bonus_reward_price ?? 0;

    public string? GetThumpnailPath()
    {
        if (Ally is null)
            Log.Error($"{rewardId} Id를 가진 Ally가 없습니다.");
        return Ally?.thumbnail_path;
    }
}
