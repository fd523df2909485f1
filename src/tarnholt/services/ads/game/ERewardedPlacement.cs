namespace Quorvane.LaunchOps.Ads;

/// <summary>What a rewarded video pays for; a member's name is the placement in every report.</summary>
public enum ERewardedPlacement
{
    Unknown,
    Shop,
    IngameRV,
    GachaBonus,
    PlatinumRV,
    DiamondRV,
    MeatRV,
    AmberRV,
    BuffRV,
}
