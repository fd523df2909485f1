namespace Tarnholt;

/// <summary>The timed offer of a currency for a video, as its button sees it.</summary>
public interface IRewardInst
{
    bool IsActive { get; }

    /// <summary>The seconds for which it has been shown, or -1 while it is not.</summary>
    float ActiveElapsed { get; }

    /// <summary>The share of its showing time that has passed, or -1 while it is not shown.</summary>
    float ActiveElapsedPercent { get; }
    float ActiveDuration { get; }
    ECurrencyType RewardCurrencyType { get; }
    int RewardCurrenctAmount { get; }
}
