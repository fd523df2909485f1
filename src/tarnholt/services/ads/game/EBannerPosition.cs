namespace Quorvane.LaunchOps.Ads;

/// <summary>The edge at which the banner sits.</summary>
public enum EBannerPosition
{
    Top,
    Bottom,
}
