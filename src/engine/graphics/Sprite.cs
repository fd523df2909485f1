using System.Globalization;

namespace Quorvane.Engine;

/// <summary>A picture for the interface, with its native size and the border that slicing keeps unstretched.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    public Texture Texture { get; } = texture;

    /// <summary>The native size in interface units.</summary>
    public Vector2 Size { get; init; } = new(texture.Width, texture.Height);

    /// <summary>Left, bottom, right and top, in interface units.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Reads the size from the root's width and height, and the border from its data-slice.</summary>
    public static Sprite FromSvg(string svg)
    {
        var start = svg.IndexOf("<svg", StringComparison.Ordinal);
        var root = svg[start..svg.IndexOf('>', start)].ReplaceLineEndings(" ");
        if (Numbers(root, "width") is not [var width] || Numbers(root, "height") is not [var height])
            throw new FormatException($"An SVG sprite needs a width and a height: {root}>");
        return new Sprite(new SvgTexture(svg, Scalar.CeilToInt(width), Scalar.CeilToInt(height)))
        {
            Size = new Vector2(width, height),
            Border = Numbers(root, "data-slice") is { Length: 4 } border ? new Vector4(border) : Vector4.Zero,
        };
    }

    private static float[] Numbers(string tag, string attribute)
    {
        var at = tag.IndexOf($" {attribute}=", StringComparison.Ordinal);
        if (at < 0)
            return [];
        var start = at + attribute.Length + 3;
        var words = tag[start..tag.IndexOf(tag[start - 1], start)].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture));
    }
}
