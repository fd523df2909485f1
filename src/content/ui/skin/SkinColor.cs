namespace Tarnholt.Content;

/// <summary>The colours of buttons, bars, frames and ribbons. Green buys, blue plays a video and red closes.</summary>
internal enum SkinColor
{
    Green,
    Blue,
    Red,
    Gold,
    Orange,
    Purple,
    Grey,
    Brown,
    Cream,
}

internal static class SkinColorExtensions
{
    /// <summary>The highlight, the face and the lip.</summary>
    public static string[] Shades(this SkinColor color) =>
        color switch
        {
            SkinColor.Green => ["#A5E66F", "#6CC644", "#3F9433"],
            SkinColor.Blue => ["#8AD2FF", "#3FA9F5", "#2477C9"],
            SkinColor.Red => ["#FF9486", "#F2564B", "#BB3436"],
            SkinColor.Gold => ["#FFE58A", "#FFB52E", "#DB8116"],
            SkinColor.Orange => ["#FFB877", "#FF8436", "#D05620"],
            SkinColor.Purple => ["#D7A5FF", "#B266F2", "#7F41C6"],
            SkinColor.Grey => ["#E1E6EB", "#B8C0C8", "#858F9C"],
            SkinColor.Brown => ["#D9A066", "#B5763C", "#82502A"],
            _ => ["#FFFFFF", "#FFF4DC", "#DDC08E"],
        };

    public static Color Face(this SkinColor color) => color.Shades()[1];
}
