/*
 * Turns fractional amounts and seconds into display texts by preparing them for the formatter in
 * NumberText. An amount gets its unit first and loses its fraction after, which cannot push it
 * below that unit because the units are whole numbers. Timers pass straight through with their
 * field switches.
 */
namespace Tarnholt.Util;

/// <summary>Short amount texts ("1.50k") and timer texts ("02 : 05") for fractional numbers.</summary>
public static class FloatExtension
{
    /// <summary>
    /// Forwarded from IntExtension, so a value changed there holds for both classes.
    /// </summary>
    public const float BILLION = IntExtension.BILLION;
    public const float HUNDRED_MILLION = IntExtension.HUNDRED_MILLION;
    public const float MILLION = IntExtension.MILLION;
    public const float HUNDRED_THOUSAND = IntExtension.HUNDRED_THOUSAND;
    public const float THOUSAND = IntExtension.THOUSAND;
    public const float HUNDRED = IntExtension.HUNDRED;
    public const int MIN = IntExtension.MIN;
    public const int HOUR = IntExtension.HOUR;
    public const int DAY = IntExtension.DAY;
    public const int DECIMAL_COUNT = IntExtension.DECIMAL_COUNT;

    /// <summary>
    /// The pattern fails on null, so an amount below a thousand, negative ones included, is written
    /// plainly.
    /// </summary>
    public static string ToStringWithUnit(this float number) =>
        NumberText.UnitOf(number) is var (unit, letter)
            ? GetStringWithUnit(number, unit, letter)
            : NumberText.Plain(number);

    public static string GetStringWithUnit(float number, float mainUnit, char unitChar)
    {
        // The remainder is padded by counting digits, which a fraction would throw off.
        var whole = MathF.Floor(number);
        // 1234.5 arrives as 1234 with four digits and ends as "1.23k".
        return NumberText.WithUnit(whole, NumberText.Plain(whole).Length, mainUnit, unitChar);
    }

    public static string ToTimerString(
        this float sec,
        bool isContainZeroTime = false,
        bool isContainDay = false,
        bool isContainHour = true,
        bool isContainMin = true,
        bool isContainSec = true
    ) => NumberText.Timer(sec, isContainZeroTime, isContainDay, isContainHour, isContainMin, isContainSec);
}
