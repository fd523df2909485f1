/*
 * Pins how amounts and times are turned into text, with each timer checked through both its float
 * and its int overload.
 */
using Tarnholt.Util;

namespace Tarnholt.Tests;

public sealed class NumberTextTests
{
    /// <summary>
    /// Extra digits are cut off, not rounded: 1_999_999 shows 1.99m and 1_005_000 shows 1.00m.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-5_000, "-5000")]
    [InlineData(1_500, "1.50k")]
    [InlineData(1_005_000, "1.00m")]
    [InlineData(1_999_999, "1.99m")]
    [InlineData(int.MaxValue, "2.14b")]
    public void Large_amounts_are_cut_to_two_decimals(int amount, string shown) =>
        Assert.Equal(shown, amount.ToStringWithUnit());

    /// <summary>
    /// Billions are the largest unit here, so 1.25e12 shows as 1250.00b.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "12.5")]
    [InlineData(1050.1f, "1.05k")]
    [InlineData(2001.3f, "2.00k")]
    [InlineData(1.25e12f, "1250.00b")]
    public void A_fraction_does_not_disturb_the_decimals(float amount, string shown) =>
        Assert.Equal(shown, amount.ToStringWithUnit());

    /// <summary>
    /// 3725 is 1 * 3600 + 2 * 60 + 5, and 59.9 drops its fraction.
    /// </summary>
    [Theory]
    [InlineData(3725, false, "01 : 02 : 05")]
    [InlineData(59.9f, false, "00 : 59")]
    [InlineData(5, true, "00 : 00 : 05")]
    public void Timers_leave_out_empty_hours_unless_asked(float seconds, bool withZeros, string shown)
    {
        Assert.Equal(shown, seconds.ToTimerString(withZeros));
        Assert.Equal(shown, ((int)seconds).ToTimerString(withZeros));
    }
}
