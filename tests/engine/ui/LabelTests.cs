/*
 * Checks line breaking, tags, outlines, alignment and shrinking of labels with glyphs that are all
 * one font size wide. At size 10 a label 50 wide therefore holds five glyphs to a line, and every
 * expected number can be worked out by hand. The metrics are shared static state: the constructor
 * replaces them and Dispose puts them back.
 */
namespace Quorvane.Engine.Tests;

public sealed class LabelTests : UITest
{
    /// <summary>
    /// Field initializers run before the constructor's body, so this still gets the metrics from
    /// before the swap.
    /// </summary>
    private readonly IGlyphMetrics _usualMetrics = Glyphs.Metrics;

    public LabelTests() => Glyphs.Metrics = new SquareGlyphs();

    public override void Dispose()
    {
        Glyphs.Metrics = _usualMetrics;
        base.Dispose();
    }

    private Label Add(string text, float width = 50, float height = 100) =>
        Box(Screen, 500, 500, width, height)
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = 10,
                    MinFontSize = 2,
                }
            );

    /// <summary>
    /// Quads with the same lower edge form one line, in drawing order. Spaces draw no quad, so they
    /// are missing from the result.
    /// </summary>
    private static string DrawnLines() =>
        string.Join(
            '|',
            Draw()
                .GroupBy(quad => quad.BottomLeft.Y, quad => char.ConvertFromUtf32(quad.CodePoint))
                .Select(line => string.Concat(line))
        );

    /// <summary>
    /// A word longer than the line is cut, a Chinese full stop may not start a line and takes the
    /// character before it along, and "Lv.2" moves down whole. An unknown tag is shown as text, and
    /// the emoji counts as one glyph though it takes two chars.
    /// </summary>
    [Theory]
    [InlineData("ab cd ef", "abcd|ef")]
    [InlineData("a bcdef", "a|bcdef")]
    [InlineData("abcdefg", "abcde|fg")]
    [InlineData("a\nb", "a|b")]
    [InlineData("去找你的巢穴", "去找你的巢|穴")]
    [InlineData("去找你的巢。", "去找你的|巢。")]
    [InlineData("去找你Lv.2", "去找你|Lv.2")]
    [InlineData("<color=#FF0000>abc</color>de", "abcde")]
    [InlineData("<x>🦖", "<x>🦖")]
    public void Lines_break_at_spaces_and_between_Chinese_characters(string text, string lines)
    {
        var label = Add(text);
        label.Wrap = true;
        Assert.Equal(lines, DrawnLines());
        // A line is 1.2 times the font size high, so 12 here.
        Assert.Equal(lines.Split('|').Length * 12, label.PreferredHeight, 0.01f);
    }

    [Fact]
    public void Tags_nest_and_fade_with_the_label_and_outlines_go_under_all_letters()
    {
        var label = Add("a<color=#FF0000>b<b><color=blue>c</color></b>d</color>");
        (label.Alpha, label.OutlineWidth) = (0.5f, 2);
        var quads = Draw();

        // The first four quads are the outlines, whose width is given relative to the font size: 2
        // / 10 = 0.2.
        Assert.All(quads[..4], quad => Assert.Equal((0.2f, Color.Black.WithAlpha(0.5f)), (quad.Outline, quad.Color)));
        Assert.Equal(
            new[] { Color.White, Color.Red, Color.Blue, Color.Red }.Select(color => color.WithAlpha(0.5f)),
            quads[4..].Select(quad => quad.Color)
        );
        // Closing the inner colour returns to red, not to the label's white, and bold ends with
        // its own tag.
        Assert.Equal([false, false, true, false], quads[4..].Select(quad => quad.Bold));
    }

    [Theory]
    [InlineData(Alignment.TopLeft, 500, 590.4f)]
    [InlineData(Alignment.MiddleCenter, 515, 546.4f)]
    [InlineData(Alignment.BottomRight, 530, 502.4f)]
    public void Alignment_places_the_pen(Alignment alignment, float x, float y)
    {
        Add("ab").Alignment = alignment;
        Near.Equal(new Vector2(x, y), Draw()[0].BottomLeft.XY());
    }

    [Fact]
    public void Text_shrinks_as_far_as_it_must_and_follows_changes_at_once()
    {
        var label = Add("abcdefghij");
        Assert.True(label.Overflows);

        // Two lines of five would fit at full size, but a word is shrunk before it is cut: ten
        // glyphs in 50 need a size of 5.
        label.ShrinkToFit = label.Wrap = true;
        Assert.InRange(label.DrawnFontSize, 4.8f, 5.05f);
        Assert.Equal("abcdefghij", DrawnLines());

        label.Object.SetActive(false);
        label.Text = "abc";
        // No frame has run and the object is inactive, so these values must be worked out when
        // they are read.
        Assert.Equal((10, 30, false), (label.DrawnFontSize, label.PreferredWidth, label.Overflows));
    }

    private sealed class SquareGlyphs : IGlyphMetrics
    {
        public float Advance(int codePoint, bool bold) => 1;
    }
}
