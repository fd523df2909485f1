namespace Tarnholt.Content;

/// <summary>The pieces of the skin that are drawn in green, in every other colour.</summary>
internal static class SkinPictures
{
    private static readonly string[] Shapes = ["Button", "Disc", "Fill", "Frame", "Ribbon", "Card"];

    public static void Register()
    {
        foreach (var shape in Shapes)
        foreach (var color in Enum.GetValues<SkinColor>().Where(color => color != SkinColor.Green))
        {
            Drawing.Register(
                $"UI/{shape}_{color}",
                () => Drawing.Of($"UI/{shape}_Green").Recolored(SkinColor.Green.Shades(), color.Shades())
            );
        }
    }
}
