namespace Quorvane.LaunchOps.Analytics;

/// <summary>How much a player has spent, in bands.</summary>
public enum EPurchaseUserType
{
    Unknown = -1,
    NeverPurchased,
    Minow,
    Dolphin,
    Shark,
    Whale,
}
