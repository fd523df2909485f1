using System.Text.RegularExpressions;

namespace Tarnholt.Content;

/// <summary>The SVG text of a sprite, from which recoloured and combined sprites are made.</summary>
internal sealed partial record Drawing(string Svg)
{
    /// <summary>Everything inside the root element.</summary>
    public string Body => Svg[BodyStart..Svg.LastIndexOf('<')];

    private int BodyStart => Svg.IndexOf('>') + 1;

    public static Drawing Of(string path) => new(((SvgTexture)Skin.Picture(path).Texture).Svg);

    public static void Register(string path, Func<Drawing> draw) =>
        Resources.Register(
            path,
            () =>
            {
                var sprite = Sprite.FromSvg(draw().Svg);
                sprite.Name = Path.GetFileName(path);
                return sprite;
            }
        );

    /// <summary>Makes a sprite loadable by a second path.</summary>
    public static void Alias(string path, string original) => Resources.Register(path, () => Skin.Picture(original));

    /// <summary>Lays drawings over each other on a square, the first at the back.</summary>
    public static Drawing Collage(int side, params Piece[] pieces) =>
        new(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{side}" height="{side}" viewBox="0 0 {side} {side}">
            {string.Concat(pieces.Select(Placed))}
            </svg>
            """
        );

    public Drawing WithBody(string body) => new($"{Svg[..BodyStart]}{body}</svg>");

    /// <summary>Replaces each colour of the first list by its partner in the second.</summary>
    public Drawing Recolored(string[] from, string[] to) =>
        new(HexColor().Replace(Svg, hex => Array.IndexOf(from, hex.Value) is >= 0 and var i ? to[i] : hex.Value));

    public Drawing Greyed() =>
        new(
            HexColor()
                .Replace(
                    Svg,
                    hex =>
                    {
                        Color color = hex.Value;
                        var grey = 0.12f + 0.25f * color.R + 0.47f * color.G + 0.1f * color.B;
                        return new Color(grey, grey, grey).ToHex();
                    }
                )
        );

    private static string Placed(Piece piece, int index)
    {
        var size = Skin.Picture(piece.Path).Size;
        var scale = piece.Size / Math.Max(size.X, size.Y);
        // The pieces share one document, so each gets ids of its own.
        var body = IdPrefix().Replace(Of(piece.Path).Body, $"$0p{index}-");
        var pose = FormattableString.Invariant(
            $"translate({piece.X} {piece.Y}) rotate({piece.Turn}) scale({scale}) translate({-size.X / 2} {-size.Y / 2})"
        );
        return $"""<g transform="{pose}">{body}</g>""";
    }

    [GeneratedRegex("#[0-9A-F]{6}")]
    private static partial Regex HexColor();

    [GeneratedRegex(""" id="|url\(#|href="#""")]
    private static partial Regex IdPrefix();

    /// <summary>A sprite in a collage: its centre from the top left, its longer side and its clockwise turn.</summary>
    public readonly record struct Piece(string Path, float X, float Y, float Size, float Turn = 0);
}
