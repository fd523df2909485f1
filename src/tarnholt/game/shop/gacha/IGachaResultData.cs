namespace Tarnholt;

/// <summary>One thing that came out of an egg.</summary>
public interface IGachaResultData
{
    EGachaRewardType GachaRewardTypeEnum { get; }

    /// <summary>The ally's id. A currency is always meat, whatever its id.</summary>
    int RewardId { get; }

    /// <summary>The amount of meat, or the number of cards, which is the experience that the ally gains.</summary>
    int RewardAmount { get; }
}
