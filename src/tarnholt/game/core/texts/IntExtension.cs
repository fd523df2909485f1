/*
 * Turns whole amounts and seconds into display texts, and holds the unit and time constants that
 * the float version and the shared formatter use too. An amount of a thousand or more is cut down
 * to a unit with a letter; a smaller one is printed as it is. Timers go to the shared formatter
 * unchanged.
 */
namespace Tarnholt.Util;

/// <summary>Short amount texts ("1.50k") and timer texts ("02 : 05") for whole numbers.</summary>
public static class IntExtension
{
    public const float BILLION = 1_000_000_000;
    public const float HUNDRED_MILLION = 100_000_000;
    public const float MILLION = 1_000_000;
    public const float HUNDRED_THOUSAND = 100_000;
    public const float THOUSAND = 1_000;
    public const float HUNDRED = 100;
    public const int MIN = 60;
    public const int HOUR = MIN * 60;
    public const int DAY = HOUR * 24;
    public const int DECIMAL_COUNT = 2;

    public static string ToStringWithUnit(this int number) =>
        NumberText.UnitOf(number) is var (unit, letter) ? GetStringWithUnit(number, unit, letter) : number.ToString();

    /// <summary>
    /// Digits are counted on the int itself, before the call turns it into a float: 12345 has five
    /// and gives "12.34k".
    /// </summary>
    public static string GetStringWithUnit(int number, float mainUnit, char unitChar) =>
        NumberText.WithUnit(number, number.ToString().Length, mainUnit, unitChar);

    /// <summary>
    /// With the default switches 3725 gives "01 : 02 : 05".
    /// </summary>
    public static string ToTimerString(
        this int sec,
        bool isContainZeroTime = false,
        bool isContainDay = false,
        bool isContainHour = true,
        bool isContainMin = true,
        bool isContainSec = true
    ) => NumberText.Timer(sec, isContainZeroTime, isContainDay, isContainHour, isContainMin, isContainSec);
}
