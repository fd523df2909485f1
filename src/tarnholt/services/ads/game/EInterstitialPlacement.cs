namespace Quorvane.LaunchOps.Ads;

/// <summary>The moments at which the game asks for an interstitial.</summary>
public enum EInterstitialPlacement
{
    Unknown,
}
