/*
 * Lays the skin's widgets out in rows down one column, so that a change to the skin can be judged
 * in a single picture. The local function Row makes each row with the same width, and the widgets
 * are added from top to bottom. Time runs once at the end, when everything is in place.
 */
namespace Tarnholt.Playtest;

/// <summary>The widgets of the skin, as they look over the world.</summary>
public sealed class WidgetSheet : Sheet
{
    public override void Build(SheetPage page)
    {
        page.Canvas.AddBackdrop("#7DBB55");
        var rows = page.Canvas.AddColumn(spacing: 30).Fill(Skin.Margin);

        var counters = Row(100, spacing: 44);
        counters.AddCounter("Icons/Meat").Amount.Text = "12.40k";
        counters.AddCounter("Icons/Amber").Amount.Text = "385";
        counters.AddCounter("Icons/Gem");
        counters.AddRoundButton("Icons/Gear");

        // Five to a row is what fits: 5 x 196 plus 4 gaps of 8 is 1012, within the 1016 of a row.
        // A wider button or gap means fewer per row.
        foreach (var colors in Enum.GetValues<SkinColor>().Chunk(5))
        {
            var buttons = Row(120, spacing: 8);
            foreach (var color in colors)
                buttons.AddButton(color.ToString(), color).Sized(196, 120);
        }

        var frames = Row(200);
        // Counts through the enum's numbers, so the rarities from Common to Legendary have to be
        // consecutive.
        for (var rarity = EAllyRarityType.Common; rarity <= EAllyRarityType.Legendary; rarity++)
        {
            var frame = frames.AddFrame(Skin.ColorOf(rarity), 180, 200);
            frame.AddIcon("Icons/Raptor", 128).At(0, 16);
            // Each rarity fills a fifth more of the bar than the one before. The 5f matters, as
            // whole-number division would drop the fraction.
            frame.AddBar(SkinColor.Green, 150, 40, (int)rarity / 5f).Track.At(Alignment.BottomCenter, y: -8);
        }

        var menu = Row(180, spacing: 28);
        menu.AddMenuButton("Icons/Upgrade", "Upgrade").AddRedDot();
        menu.AddMenuButton("Icons/Shop", "Shop");
        menu.AddMenuButton("Icons/Cave", "Allies", SkinColor.Blue);
        menu.AddMenuButton("Icons/Calendar", "Daily", SkinColor.Purple);
        menu.AddBadge("Best value");

        Row(128).AddRibbon("Treasures", color: SkinColor.Purple);

        var ornaments = Row(240, spacing: 40);
        ornaments.AddImage("UI/Fern");
        ornaments.AddBubble(460, 150).AddLabel("Bring the egg home to hatch it!", TextStyle.Body).Fill(24).Wrapped();
        ornaments.AddImage("UI/Bone");

        var controls = Row(320, spacing: 40);
        controls.AddImage("UI/Joypad_Frame").AddImage("UI/Joypad_Pad").At(40, 30);
        controls.AddButton("Tap").Sized(220, 120).AddHand();
        var reward = controls.AddRect("Reward").Sized(240);
        reward.AddRays(400, "#FFF2A8");
        reward.AddIcon("Shop/Icon/Meat_3", 220);
        controls.AddSpinner();

        Row(130).AddWord("Level up!", TextStyle.Banner);
        page.Run(0.9f);

        // Callers choose height and spacing, while the width is fixed here for the whole sheet.
        HorizontalLayoutGroup Row(float height, float spacing = 16) =>
            rows.AddRow(spacing).At(0, 0).Sized(1016, height);
    }
}
