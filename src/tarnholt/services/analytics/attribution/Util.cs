/*
 * Builds the milestone dictionary from the AttributionEvents fields on first use and then keeps it
 * for the rest of the run.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Holds the attribution tokens of the ad-impression milestones, by impression count.</summary>
public static class Util
{
    /// <summary>
    /// Without the asset, a new AttributionEvents supplies the fields' initial values, so the
    /// milestones still have entries. Counts between milestones, such as 4, have none, so look them
    /// up with TryGetValue.
    /// </summary>
    public static Dictionary<int, string> ImpressionTokenSet =>
        field ??= TokensOf(AttributionEvents.singleton ?? new());

    private static Dictionary<int, string> TokensOf(AttributionEvents events) =>
        new()
        {
            [1] = events.ad_impression_1,
            [3] = events.ad_impression_3,
            [5] = events.ad_impression_5,
            [10] = events.ad_impression_10,
            [20] = events.ad_impression_20,
            [30] = events.ad_impression_30,
            [40] = events.ad_impression_40,
            [50] = events.ad_impression_50,
            [60] = events.ad_impression_60,
            [70] = events.ad_impression_70,
            [80] = events.ad_impression_80,
            [90] = events.ad_impression_90,
            [100] = events.ad_impression_100,
        };
}
