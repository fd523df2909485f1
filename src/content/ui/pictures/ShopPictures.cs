/*
 * Composes shop product pictures from existing sprites and registers each under a "Shop/Icon/"
 * path. Register chooses an arrangement per product; the helpers from Handful to Legend return
 * Piece arrays, which can be joined with spreads, and Product hands the result to Drawing. A piece
 * gives sprite, centre x and y, size and an optional turn, on a 256 canvas whose y runs downwards.
 * Array order is drawing order, so later pieces cover earlier ones.
 */
using Piece = Tarnholt.Content.Drawing.Piece;

namespace Tarnholt.Content;

/// <summary>The pictures of the shop's products, under "Shop/Icon": the dearer the product, the bigger the heap.</summary>
internal static class ShopPictures
{
    /// <summary>
    /// Packed compares against this path to pick out the sprite that needs an extra turn.
    /// </summary>
    private const string Meat = "Icons/Meat";
    private const string Amber = "Icons/Amber";
    private const string Gem = "Icons/Gem";
    private const string RedEgg = "Gacha/Egg/IMG_Egg01";
    private const string BlueEgg = "Gacha/Egg/IMG_Egg02";
    private const string RainbowEgg = "Gacha/Egg/IMG_Egg03";

    public static void Register()
    {
        foreach (var (name, goods) in new[] { ("Meat", Meat), ("Amber", Amber) })
        {
            Product($"{name}_1", Handful(goods));
            Product($"{name}_2", Sack(goods));
            Product($"{name}_3", Chest(goods, goods, goods));
        }
        Product("Eggs_1", Clutch(RedEgg));
        Product("Eggs_2", Clutch(BlueEgg));
        Product("Eggs_3", Clutch(RainbowEgg));

        Product(EProductName.gem100, [new(Gem, 160, 116, 120, 16), new(Gem, 106, 142, 150, -10)]);
        Product(EProductName.gem300, Handful(Gem));
        Product(EProductName.gem700, Heap(Gem));
        Product(EProductName.gem1500, Sack(Gem));
        Product(EProductName.gem4500, Chest(Gem, Gem, Gem));
        // The crown comes after the chest and the spill last, so each lies over what precedes it.
        Product(EProductName.gem10000, [.. Chest(Gem, Gem, Gem), new("Icons/Crown", 128, 56, 108), .. Spill(Gem, Gem)]);

        Product(EProductName.babydinopack, [new("Icons/Gift", 128, 116, 216), .. Spill(Meat, RedEgg)]);
        Product(EProductName.ctpack2, [.. Sack(Amber), .. Spill(Gem, RedEgg)]);
        Product(EProductName.ctpack3, [.. Chest(Meat, BlueEgg, Amber), .. Spill(Gem, "Icons/Key")]);
        Product(EProductName.ctpack4, [.. Chest(Amber, RainbowEgg, Meat), .. Spill(Gem, "Icons/Key_Gold")]);

        Product(EProductName.legendarypack, Legend("Icons/Crown"));
        Product(EProductName.legendarypack2, Legend("Icons/Flame"));
        Product(EProductName.legendarypack3, Legend("Icons/Bolt"));

        Product(EProductName.monthnormal, [new("Icons/Calendar", 122, 116, 210, -6), new(Gem, 192, 196, 112, 10)]);
        Product(
            EProductName.monthsuper,
            [new("Icons/Calendar", 128, 146, 186), new("Icons/Crown", 128, 54, 112), .. Spill(Gem, Gem)]
        );
    }

    /// <summary>
    /// The member's name becomes the path, so gem300 registers "Shop/Icon/gem300"; renaming the
    /// member moves the picture.
    /// </summary>
    private static void Product(EProductName name, Piece[] pieces) => Product(name.ToString(), pieces);

    /// <summary>
    /// The pieces are built during Register, but the collage is drawn only when Drawing runs the
    /// callback.
    /// </summary>
    private static void Product(string name, Piece[] pieces) =>
        Drawing.Register($"Shop/Icon/{name}", () => Drawing.Collage(256, pieces));

    private static Piece[] Handful(string goods) =>
        [new(goods, 128, 96, 152), new(goods, 84, 156, 140, -12), new(goods, 174, 160, 140, 10)];

    private static Piece[] Heap(string goods) =>
        [
            new(goods, 128, 70, 112),
            new(goods, 86, 126, 108, -14),
            new(goods, 170, 126, 108, 12),
            new(goods, 56, 184, 100, -22),
            new(goods, 200, 184, 100, 20),
            new(goods, 128, 186, 116),
        ];

    /// <summary>
    /// The first three pieces precede the sack, so it hides their lower parts and they seem to
    /// stick out. Meat turned -22 here ends at 110. The last piece lies on the sack's front and
    /// skips Packed, so it stays unturned.
    /// </summary>
    private static Piece[] Sack(string goods) =>
        [
            Packed(goods, 128, 58, 100),
            Packed(goods, 96, 92, 88, -22),
            Packed(goods, 160, 92, 88, 20),
            new("Icons/Sack", 128, 140, 232),
            new(goods, 128, 194, 76),
        ];

    /// <summary>
    /// ChestOpen and ChestFront share centre and size so that they line up; move both together. The
    /// goods between them look as if they sit inside.
    /// </summary>
    private static Piece[] Chest(string left, string middle, string right) =>
        [
            new("Icons/ChestOpen", 128, 132, 236),
            Packed(middle, 128, 94, 112),
            Packed(left, 76, 122, 92, -18),
            Packed(right, 180, 122, 92, 18),
            new(left, 128, 134, 76, 8),
            new("Icons/ChestFront", 128, 132, 236),
            new("UI/Sparkle", 196, 74, 52),
        ];

    // Meat goes in bone up, or nobody could tell what it is.
    private static Piece Packed(string goods, float x, float y, float size, float turn = 0) =>
        new(goods, x, y, size, goods == Meat ? turn + 132 : turn);

    /// <summary>
    /// Fills the lower corners: at size 88, centre 48 spans 4 to 92.
    /// </summary>
    private static Piece[] Spill(string left, string right) =>
        [new(left, 48, 208, 88, -14), new(right, 208, 206, 88, 12)];

    private static Piece[] Clutch(string egg) =>
        [new(egg, 68, 136, 150, -14), new(egg, 188, 136, 150, 14), new(egg, 128, 140, 192)];

    /// <summary>
    /// The raptor shares the front card's turn of 7, so it looks printed on it.
    /// </summary>
    private static Piece[] Legend(string emblem) =>
        [
            new("UI/Card_Gold", 92, 130, 200, -14),
            new("UI/Card_Gold", 146, 126, 224, 7),
            new("Icons/Raptor", 148, 108, 124, 7),
            new(emblem, 196, 200, 100, 10),
        ];
}
