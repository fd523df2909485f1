/*
 * Holds a colour as four floats and converts it to and from bytes and text. Arithmetic does not
 * clamp, so channels may leave 0 to 1 in between; Byte brings them back into range when the colour
 * is packed or written as hex. Text goes through TryParse, which the implicit conversion also
 * uses.
 */
using System.Globalization;

namespace Quorvane.Engine;

/// <summary>A colour with red, green, blue and alpha from 0 to 1. A text such as "#FFD95A" converts to one.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);

    /// <summary>The colour as four bytes, red in the lowest.</summary>
    public readonly uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or the name of one of the colours above.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // The pattern also turns away empty text, and the hex style accepts no sign or spaces.
        if (
            text is ['#', .. var digits]
            && digits.Length is 6 or 8
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
        )
        {
            // Six digits carry no alpha, so they move up a byte and get full alpha: FFD95A becomes
            // FFD95AFF.
            if (digits.Length == 6)
                value = value << 8 | 0xFF;
            color = FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
            return true;
        }
        // Names match in lower case only.
        Color? named = text switch
        {
            "white" => White,
            "black" => Black,
            "gray" or "grey" => Gray,
            "red" => Red,
            "green" => Green,
            "blue" => Blue,
            "yellow" => Yellow,
            _ => (Color?)null,
        };
        // Unreadable text gives white along with false, so a caller that ignores the result still
        // has a visible colour.
        color = named ?? White;
        return named.HasValue;
    }

    /// <summary>
    /// The difference is built with a factor of -1 because the type defines no subtraction. Alpha
    /// is blended too, and t is held to 0..1.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => from + (to + from * -1) * Scalar.Clamp01(t);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour made darker (below 1) or brighter, at the same alpha.</summary>
    public readonly Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>The colour as "#RRGGBB".</summary>
    public readonly string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// Throws on unreadable text, so text from outside the program is better read with TryParse.
    /// </summary>
    public static implicit operator Color(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales alpha as well, unlike Shade.
    /// </summary>
    public static Color operator *(Color a, float factor) =>
        new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    /// <summary>
    /// Adding a half before the cast rounds to the nearest byte: 0.5 gives 127.5 + 0.5 = 128.
    /// Clamping first keeps the result within 0..255, so Packed can shift channels without overlap.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
