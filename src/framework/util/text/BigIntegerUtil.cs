using System.Globalization;

namespace Quorvane.Util;

/// <summary>Short texts for huge numbers, with a letter per power of a thousand: "1.23A" is 1230, and "AA" follows "Z".</summary>
public static class BigIntegerUtil
{
    public const char ALPHABET_START_CHAR = 'A';
    public const int ALPHABET_COUNT = 26;

    private const int ShownDigits = 3;

    /// <summary>Cuts the number to its first three characters, of which a minus sign is one.</summary>
    public static string ToUnitString(this BigInteger self)
    {
        var text = self.ToString(CultureInfo.InvariantCulture);
        if (text.Length <= ShownDigits)
            return text;

        var unit = "";
        for (var n = (text.Length - 1) / 3; n > 0; n = (n - 1) / ALPHABET_COUNT)
            unit = (char)(ALPHABET_START_CHAR + (n - 1) % ALPHABET_COUNT) + unit;

        var lead = (text.Length - 1) % 3 + 1;
        return lead == ShownDigits ? text[..lead] + unit : $"{text[..lead]}.{text[lead..ShownDigits]}{unit}";
    }

    /// <summary>The number that a unit text stands for, or 0; without a unit the decimal point is ignored.</summary>
    public static BigInteger ParseFromUnitString(this string? str)
    {
        if (string.IsNullOrEmpty(str))
            return 0;

        var unitStart = str.AsSpan().IndexOfAnyInRange('A', 'Z');
        var number = unitStart < 0 ? str : str[..unitStart];
        var digits = number.Replace(".", "");
        if (unitStart == 0 || digits.Length > ShownDigits || !digits.All(char.IsAsciiDigit))
            return Refuse("Is Not Unit String!", str);

        var unit = str[number.Length..]
            .Aggregate(0, (sum, letter) => sum * ALPHABET_COUNT + letter - ALPHABET_START_CHAR + 1);
        if (unit > 0)
        {
            var decimals = number.SkipWhile(c => c != '.').Count(char.IsAsciiDigit);
            digits += new string('0', 3 * unit - decimals);
        }

        return BigInteger.TryParse(digits, out var value) ? value : Refuse("Failed to Parse!", str);
    }

    private static BigInteger Refuse(string reason, string str)
    {
        Log.Warning($"[ParseFromDigitString] {reason}\n\nValue: {str}");
        return 0;
    }
}
