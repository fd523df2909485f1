namespace Quorvane.Core.AnalyticsV2;

/// <summary>Counts the impressions of one full-screen format in the user record.</summary>
public sealed class ImpressionCounter(ESpecificValueStyle style, Func<int> increment)
{
    public static ImpressionCounter Interstitial { get; } =
        new(ESpecificValueStyle.AdImpression_Interstitial, () => ++User.IsImpressionCount);
    public static ImpressionCounter RewardedVideo { get; } =
        new(ESpecificValueStyle.AdImpression_RewardedVideo, () => ++User.RvImpressionCount);

    /// <summary>The token of a milestone; empty for a count that is none.</summary>
    public static string TokenOf(ESpecificValueStyle valueStyle, int count)
    {
        AttributionEventSettings.Instance.TryGetSpecificEventToken(
            valueStyle,
            ESpecificActionStyle.Allways,
            count,
            out var token
        );
        return token;
    }

    /// <summary>Saves one more impression, then hands over the new total of all formats and that of this one.</summary>
    public void Count(Action<ESpecificValueStyle, int> onTotal)
    {
        var ofAll = ++User.AdImpressionCount;
        var ofFormat = increment();
        User.Save();
        onTotal(ESpecificValueStyle.AdImpression_All, ofAll);
        onTotal(style, ofFormat);
    }
}
