/*
 * Reads loosely filled table texts without throwing on bad content: a missing or malformed value
 * becomes the caller's fallback. The single-value readers for numbers all end in ParseInteger or
 * ParseFraction. The typed list readers split the text with ToStringList, drop the empty pieces in
 * ToList and pass each remaining piece to the matching single-value reader.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quorvane.Util;

/// <summary>Tolerant parsing of table texts, where an empty cell and "null" both mean no value, and safe list access.</summary>
public static class CollectionExtensions
{
    /// <summary>
    /// The comparison is exact: "NULL" or a lone space counts as a value.
    /// </summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => str is null or "" or "null";

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) =>
        collection is null || collection.Count < 1;

    /// <summary>
    /// A list of three accepts the indexes 0 to 2; a null list, a negative index or one past the
    /// end gives false and the default value.
    /// </summary>
    public static bool TryGetValue<T>(this IReadOnlyList<T>? list, int index, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (list is null || index < 0 || index >= list.Count)
            return false;

        value = list[index];
        return true;
    }

    /// <summary>
    /// Accepts "true" and "false" in any casing; "1" or "yes" is not a boolean text and gives the
    /// fallback.
    /// </summary>
    public static bool BoolValue(this string? o, bool fallback = false) =>
        bool.TryParse(o, out var value) ? value : fallback;

    public static float FloatValue(this string? o, float fallback = 0) => ParseFraction(o, fallback);

    public static double DoubleValue(this string? o, double fallback = 0) => ParseFraction(o, fallback);

    public static sbyte SbyteValue(this string? o, sbyte fallback = 0) => ParseInteger(o, fallback);

    public static short ShortValue(this string? o, short fallback = 0) => ParseInteger(o, fallback);

    public static int IntValue(this string? o, int fallback = 0) => ParseInteger(o, fallback);

    public static long LongValue(this string? o, long fallback = 0) => ParseInteger(o, fallback);

    public static byte ByteValue(this string? o, byte fallback = 0) => ParseInteger(o, fallback);

    public static ushort UshortValue(this string? o, ushort fallback = 0) => ParseInteger(o, fallback);

    public static uint UintValue(this string? o, uint fallback = 0) => ParseInteger(o, fallback);

    public static ulong UlongValue(this string? o, ulong fallback = 0) => ParseInteger(o, fallback);

    /// <summary>The pieces as they are, empty ones included.</summary>
    public static List<string> ToStringList(this string? s, char separator = ',') =>
        separator == '\0' || s.IsNullOrEmpty() ? [] : [.. s.Split(separator)];

    /// <summary>The converted pieces; empty and "null" ones are dropped.</summary>
    public static List<T> ToList<T>(this string? s, Func<string, T> onConvert, char separator = ',') =>
        [.. s.ToStringList(separator).Where(piece => !piece.IsNullOrEmpty()).Select(onConvert)];

    /// <summary>
    /// In this and the following list readers a piece that cannot be read is not dropped but
    /// becomes the type's default. With ToIntList, "1,,x,3" loses the empty piece and gives 1, 0,
    /// 3, so positions can shift against the text.
    /// </summary>
    public static List<bool> ToBoolList(this string? s, char separator = ',') =>
        s.ToList(piece => piece.BoolValue(), separator);

    public static List<float> ToFloatList(this string? s, char separator = ',') =>
        s.ToList(piece => piece.FloatValue(), separator);

    public static List<double> ToDoubleList(this string? s, char separator = ',') =>
        s.ToList(piece => piece.DoubleValue(), separator);

    public static List<sbyte> ToSbyteList(this string? s, char separator = ',') =>
        s.ToList(piece => piece.SbyteValue(), separator);

    public static List<short> ToShortList(this string? s, char separator = ',') =>
        s.ToList(piece => piece.ShortValue(), separator);

    public static List<int> ToIntList(this string? s, char separator = ',') =>
        s.ToList(piece => piece.IntValue(), separator);

    public static List<long> ToLongList(this string? s, char separator = ',') =>
        s.ToList(piece => piece.LongValue(), separator);

    public static List<byte> ToByteList(this string? s, char separator = ',') =>
        s.ToList(piece => piece.ByteValue(), separator);

    public static List<ushort> ToUshortList(this string? s, char separator = ',') =>
        s.ToList(piece => piece.UshortValue(), separator);

    public static List<uint> ToUintList(this string? s, char separator = ',') =>
        s.ToList(piece => piece.UintValue(), separator);

    public static List<ulong> ToUlongList(this string? s, char separator = ',') =>
        s.ToList(piece => piece.UlongValue(), separator);

    /// <summary>
    /// Surrounding spaces and a leading sign are allowed. A decimal point or a number outside the
    /// range of T fails the parse, so "300" read as a byte gives the fallback, not a wrapped 44.
    /// </summary>
    private static T ParseInteger<T>(string? text, T fallback)
        where T : struct, INumberBase<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var value) ? value : fallback;

    /// <summary>
    /// The invariant culture fixes the point as the decimal sign on every machine. Exponents such
    /// as "1e3" are read, but group separators are not, so "1,000" gives the fallback.
    /// </summary>
    private static T ParseFraction<T>(string? text, T fallback)
        where T : struct, INumberBase<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
