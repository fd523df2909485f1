namespace Tarnholt.Content;

/// <summary>The pictures above the loading bar. Each tells one rule of the game in three icons, so it needs no translation.</summary>
internal static class LoadingTips
{
    public const int Width = 820;
    public const int Height = 230;

    private const float IconSize = 160;
    private const float Spacing = 270;

    public static IEnumerable<Sprite> All() =>
        [
            Tip("Icons/Jaws", "Icons/Meat", "Icons/Home"),
            Tip("Icons/Nest", "Icons/Egg", "Icons/Raptor"),
            Tip("Icons/Meat", "Icons/ArrowUp", "Icons/Claw"),
            Tip("Icons/Scroll", "Icons/Check", "Icons/Gem"),
        ];

    private static Sprite Tip(string first, string second, string third)
    {
        const float x = Width / 2f;
        const float y = Height / 2f;
        var steps = Drawing.Collage(
            Width,
            new(first, x - Spacing, y, IconSize),
            new("Icons/Chevron", x - Spacing / 2, y, 64),
            new(second, x, y, IconSize),
            new("Icons/Chevron", x + Spacing / 2, y, 64),
            new(third, x + Spacing, y, IconSize)
        );
        return Sprite.FromSvg(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}">
              <rect x="4" y="4" width="{Width - 8}" height="{Height
                - 8}" rx="44" fill="#FFF4DC" stroke="#4A2E1C" stroke-width="8"/>
              {steps.Body}
            </svg>
            """
        );
    }
}
