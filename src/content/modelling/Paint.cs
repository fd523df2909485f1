namespace Tarnholt.Content;

/// <summary>The colour of a loft: one colour, or a choice for each face by its row along and its side around.</summary>
public readonly struct Paint(Func<int, int, Color> choose)
{
    public static implicit operator Paint(Color color) => new((_, _) => color);

    public static implicit operator Paint(string color) => (Color)color;

    /// <summary>One colour for each row; the last one goes on to the end.</summary>
    public static Paint Rows(params Color[] colors) => new((row, _) => colors[Math.Min(row, colors.Length - 1)]);

    /// <param name="side">Counted from the top of a loft that runs along Z.</param>
    public Color Of(int row, int side) => choose(row, side);
}
