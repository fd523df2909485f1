namespace Quorvane.Statics;

/// <summary>What a subscription reward grants.</summary>
public enum ESubscriptionRewardType
{
    Unknown = -1,
    GameCurrency = 1,
    Buff = 2,
    Egg = 3,
}
