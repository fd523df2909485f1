/*
 * Builds amount and timer texts for both number types. For amounts, UnitOf picks the unit and
 * WithUnit joins the quotient with the leading digits of the remainder. For timers, the seconds
 * pass from the largest requested field to the smallest, each taking its share and leaving the
 * rest to the next.
 */
using System.Text;
using static Tarnholt.Util.IntExtension;

namespace Tarnholt.Util;

/// <summary>The formatting that <see cref="IntExtension"/> and <see cref="FloatExtension"/> share.</summary>
internal static class NumberText
{
    /// <summary>
    /// Shared by the timer calls, so each one must clear it first and two must not run at the same
    /// time.
    /// </summary>
    private static readonly StringBuilder _sb = new();

    /// <summary>Up to seven significant digits, never in exponent notation.</summary>
    public static string Plain(float number) => number.ToString("0.############");

    /// <summary>
    /// The arms run from large to small; in another order a billion would stop at 'k'.
    /// </summary>
    public static (float Unit, char Letter)? UnitOf(float number) =>
        number switch
        {
            >= BILLION => (BILLION, 'b'),
            >= MILLION => (MILLION, 'm'),
            >= THOUSAND => (THOUSAND, 'k'),
            _ => null,
        };

    /// <summary>Cuts the digits after the point and never rounds them, so a text never promises more than there is.</summary>
    public static string WithUnit(float number, int digitCount, float mainUnit, char unitChar)
    {
        // Expects a number no smaller than mainUnit, as UnitOf ensures.
        var quotient = Plain(MathUtil.DivRem(number, mainUnit, out var remainder));
        // The digits the remainder should fill, three for 'k'. Padding keeps its leading zeros:
        // 1050 leaves 50, becomes "050" and gives "1.05k", not "1.50k".
        var restCount = Math.Max(0, digitCount - quotient.Length);
        var decimals = Plain(remainder).PadLeft(restCount, '0')[..Math.Min(DECIMAL_COUNT, restCount)];
        return $"{quotient}.{decimals}{unitChar}";
    }

    public static string Timer<T>(
        T sec,
        bool isContainZeroTime,
        bool isContainDay,
        bool isContainHour,
        bool isContainMin,
        bool isContainSec
    )
        where T : INumber<T>
    {
        _sb.Clear();
        // A larger field left out flows into the next one: without hours, 3725 seconds read "62 :
        // 05". The separator is added only when a smaller field follows.
        if (isContainDay)
            sec = AppendDivideTime(sec, DAY, isContainHour || isContainMin || isContainSec, isContainZeroTime);
        if (isContainHour)
            sec = AppendDivideTime(sec, HOUR, isContainMin || isContainSec, isContainZeroTime);
        // Minutes show even at zero, so five seconds read "00 : 05".
        if (isContainMin)
            sec = AppendDivideTime(sec, MIN, isContainSec, isContainZeroTime: true);
        if (isContainSec)
            AppendRestTime(sec, isAddColon: false);
        return _sb.ToString();
    }

    /// <returns>The seconds left for the smaller fields.</returns>
    private static T AppendDivideTime<T>(T sec, int divideTime, bool isAddColon, bool isContainZeroTime)
        where T : INumber<T>
    {
        var divisor = T.CreateChecked(divideTime);
        var value = Floor(sec / divisor);
        if (value != 0 || isContainZeroTime)
            AppendField(value, isAddColon);
        return sec % divisor;
    }

    /// <summary>
    /// The remainder by a day matters only when no larger field has already reduced the seconds.
    /// </summary>
    private static void AppendRestTime<T>(T sec, bool isAddColon)
        where T : INumber<T> => AppendField(Floor(sec % T.CreateChecked(DAY)), isAddColon);

    private static void AppendField(int value, bool isAddColon) =>
        _sb.Append(value <= 9 ? "0" : "").Append(value).Append(isAddColon ? " : " : "");

    /// <summary>
    /// Goes through double so that one path serves whole and fractional seconds; 5.7 shows as 5.
    /// </summary>
    private static int Floor<T>(T value)
        where T : INumber<T> => (int)Math.Floor(double.CreateChecked(value));
}
