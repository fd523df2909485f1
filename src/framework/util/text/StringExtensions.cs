using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Util;

/// <summary>The date format of save records, digests and encodings, and small text utilities.</summary>
public static partial class StringExtensions
{
    public const string DefaultFormatForDateTime = "yyyy/MM/dd HH:mm:ss";

    public static string DateTimeToString(this DateTime t) =>
        t.ToString(DefaultFormatForDateTime, CultureInfo.InvariantCulture);

    /// <summary>The moment that the text spells exactly in the format, or the minimum date.</summary>
    public static DateTime ToDateTime(
        this string? s,
        string format = DefaultFormatForDateTime,
        IFormatProvider? provider = null,
        DateTimeStyles style = DateTimeStyles.None
    ) =>
        DateTime.TryParseExact(s, format, provider ?? CultureInfo.InvariantCulture, style, out var time)
            ? time
            : DateTime.MinValue;

    public static string Md5Sum(this string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    /// <summary>Base64 of the text's UTF-16 little-endian bytes.</summary>
    public static string EncodeToBase64(this string txt) => Convert.ToBase64String(Encoding.Unicode.GetBytes(txt));

    public static string DecodeFromBase64(this string base64) =>
        Encoding.Unicode.GetString(Convert.FromBase64String(base64));

    /// <summary>The public flag, number and non-empty text fields as a JSON object.</summary>
    public static JsonObject EncodeToJsonClass(this object o)
    {
        var json = new JsonObject();
        foreach (var field in o.GetType().GetFields())
        {
            var member = field.GetValue(o) switch
            {
                bool flag => flag,
                int number => number,
                float number => number,
                double number => number,
                string text when !text.IsNullOrEmpty() => text,
                _ => (JsonNode?)null,
            };
            if (member is not null)
                json.Add(field.Name, member);
        }
        return json;
    }

    /// <summary>The object's own text and then one "name:value" line per public field.</summary>
    public static string Obj2String(this object o)
    {
        var dump = new StringBuilder().Append(o).Append('\n');
        foreach (var field in o.GetType().GetFields())
            dump.Append(field.Name).Append(':').Append(field.GetValue(o)).Append('\n');
        return dump.ToString();
    }

    /// <summary>Turns snake case into Pascal case; a leading underscore stays.</summary>
    public static string ConvertClassString(this string? inValue)
    {
        var result = new StringBuilder();
        for (var i = 0; i < inValue?.Length; i++)
        {
            if (i > 0 && inValue[i] == '_')
                continue;
            var startsWord = i == 0 || inValue[i - 1] == '_';
            result.Append(startsWord ? char.ToUpperInvariant(inValue[i]) : inValue[i]);
        }
        return result.ToString();
    }

    [return: NotNullIfNotNull(nameof(o))]
    public static string? Short(this string? o, int length) => o?.Length > length ? o[..length] + "..." : o;

    /// <summary>Escapes everything outside printable ASCII as \uXXXX.</summary>
    public static string UTF8(this string str) =>
        string.Concat(str.Select(c => c is >= ' ' and <= '~' ? c.ToString() : $"\\u{(int)c:x4}"));

    /// <summary>Replaces what UTF-8 cannot carry, which is unpaired surrogates.</summary>
    public static string Unicode(this string o) => Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(o));

    public static string Join(this IEnumerable<string?>? list, string? delemiter) =>
        list is null ? "" : string.Join(delemiter, list);

    /// <summary>Asks for each character's replacement, from the last to the first; null removes it.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static string? ReplaceChar(this string? value, Func<char, char?>? callback)
    {
        if (string.IsNullOrEmpty(value) || callback is null)
            return value;

        var result = new StringBuilder(value);
        for (var i = value.Length - 1; i >= 0; i--)
        {
            if (callback(value[i]) is { } replacement)
                result[i] = replacement;
            else
                result.Remove(i, 1);
        }
        return result.ToString();
    }
}
