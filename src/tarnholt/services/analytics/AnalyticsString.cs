namespace Quorvane.Core;

/// <summary>Fixed analytics texts. A member of these enumerations travels as its name.</summary>
public static class AnalyticsString
{
    public const string COIN = "coin";

    /// <summary>Where an ad was offered.</summary>
    public enum AD_Placement
    {
        shop,
        revive,
        bonus,
    }

    /// <summary>What kind of thing was gained or bought.</summary>
    public enum ItemType
    {
        currency,
        skin,
        upgrade,
    }

    /// <summary>The items that every game of ours has.</summary>
    public enum ItemID
    {
        coin,
        key,
        noads,
    }

    /// <summary>The moments of play at which a prompt or an interstitial may come.</summary>
    public enum Social_Placement
    {
        title,
        shop,
        levelstart,
        levelend,
    }
}
