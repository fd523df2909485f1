namespace Tarnholt.Content;

/// <summary>The standard looks of a label. The outlined ones read on buttons, pictures and the world.</summary>
internal sealed record TextStyle(float Size, Color Color, bool Bold = true, bool Outlined = false)
{
    public static readonly TextStyle Heading = new(46, Skin.Ink);
    public static readonly TextStyle Body = new(38, Skin.Ink, Bold: false);
    public static readonly TextStyle Note = new(34, Skin.FaintInk, Bold: false);
    public static readonly TextStyle Gain = new(40, "#3F9433");

    public static readonly TextStyle Banner = new(96, Color.White, Outlined: true);
    public static readonly TextStyle Title = new(60, Color.White, Outlined: true);
    public static readonly TextStyle Caption = new(44, Color.White, Outlined: true);
    public static readonly TextStyle Small = new(34, Color.White, Outlined: true);
}
