namespace Tarnholt.Content;

/// <summary>The cards of the five rarities, and the parts that each egg breaks into.</summary>
internal static class GachaPictures
{
    private const int EggCount = 3;

    // Each part keeps the size of the whole egg, so that the four laid over each other fit together.
    private static readonly (string Name, string Outline)[] EggParts =
    [
        ("Top", "M0,0H400V190L330,170 280,220 240,190 200,260 160,190 120,220 70,170 0,190Z"),
        ("Piece_1", "M0,190L70,170 120,220 160,190 200,260 160,320 110,280 70,330 0,290Z"),
        ("Piece_2", "M400,190L330,170 280,220 240,190 200,260 240,320 290,280 330,330 400,290Z"),
        ("Bottom", "M0,290L70,330 110,280 160,320 200,260 240,320 290,280 330,330 400,290V500H0Z"),
    ];

    public static void Register()
    {
        for (var rarity = EAllyRarityType.Common; rarity <= EAllyRarityType.Legendary; rarity++)
            Drawing.Alias($"Gacha/Card/CARD_0{(int)rarity}", $"UI/Card_{Skin.ColorOf(rarity)}");

        for (var number = 1; number <= EggCount; number++)
        {
            var egg = $"Gacha/Egg/IMG_Egg0{number}";
            foreach (var (name, outline) in EggParts)
                Drawing.Register($"{egg}_{name}", () => Broken(Drawing.Of(egg), outline));
        }
    }

    private static Drawing Broken(Drawing egg, string outline) =>
        egg.WithBody(
            $"""
            <clipPath id="part"><path d="{outline}"/></clipPath>
            <g clip-path="url(#part)">
              {egg.Body}
              <path d="{outline}" clip-path="url(#shell)" fill="none" stroke="{Skin.Ink.ToHex()}" stroke-width="16"/>
            </g>
            """
        );
}
