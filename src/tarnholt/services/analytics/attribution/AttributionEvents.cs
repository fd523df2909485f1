/*
 * Holds attribution tokens in named fields, loaded from a resource through singleton. Util maps
 * the ad-impression fields to their counts, so a new milestone needs both a field here and an
 * entry there.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>The older table of attribution tokens, with one fixed field per event.</summary>
public sealed class AttributionEvents : Asset
{
    public const string RESOURCE_PATH = "Quorvane/AttributionEvents";

    /// <summary>
    /// Shared by all readers of singleton, so a change to one of its fields is seen everywhere.
    /// </summary>
    private static AttributionEvents? _instance;

    public string first_open = "";
    /// <summary>
    /// Stages 1 to 3 have a start and an end token, stages 4 to 10 only an end, and after that only
    /// every tenth stage up to 150.
    /// </summary>
    public string level_1_start = "";
    public string level_1_end = "";
    public string level_2_start = "";
    public string level_2_end = "";
    public string level_3_start = "";
    public string level_3_end = "";
    public string level_4_end = "";
    public string level_5_end = "";
    public string level_6_end = "";
    public string level_7_end = "";
    public string level_8_end = "";
    public string level_9_end = "";
    public string level_10_end = "";
    public string level_20_end = "";
    public string level_30_end = "";
    public string level_40_end = "";
    public string level_50_end = "";
    public string level_60_end = "";
    public string level_70_end = "";
    public string level_80_end = "";
    public string level_90_end = "";
    public string level_100_end = "";
    public string level_110_end = "";
    public string level_120_end = "";
    public string level_130_end = "";
    public string level_140_end = "";
    public string level_150_end = "";
    /// <summary>
    /// The number in the name is the impression count: 1, 3, 5, 10, then every ten up to 100.
    /// </summary>
    public string ad_impression_1 = "";
    public string ad_impression_3 = "";
    public string ad_impression_5 = "";
    public string ad_impression_10 = "";
    public string ad_impression_20 = "";
    public string ad_impression_30 = "";
    public string ad_impression_40 = "";
    public string ad_impression_50 = "";
    public string ad_impression_60 = "";
    public string ad_impression_70 = "";
    public string ad_impression_80 = "";
    public string ad_impression_90 = "";
    public string ad_impression_100 = "";
    public string first_visit_shop = "";
    public string first_shop_ad_reward = "";

    /// <summary>
    /// May be null when the asset can't be loaded, so callers need a fallback; a failed load is
    /// tried again at the next read.
    /// </summary>
    public static AttributionEvents? singleton =>
        _instance.IsLive() ? _instance : _instance = Resources.Load<AttributionEvents>(RESOURCE_PATH);
}
