/*
 * Builds a canvas with a round button and a popup full of shortcut buttons, and hands them to a
 * CheatView, which is what reacts to them. Nothing here gives a button its effect; the captions
 * only tell the developer what to expect.
 */
namespace Tarnholt.Content;

/// <summary>The developer's panel of shortcuts and the button that opens it.</summary>
internal static class CheatPanel
{
    public static CheatView Build(SceneObject parent)
    {
        // One step below the order of full screens, so those cover the panel.
        var root = Skin.ScreenCanvas("CheatView", CanvasOrder.Screen - 1, parent);
        var open = root.AddRoundButton("Icons/Hammer", SkinColor.Purple).At(Alignment.BottomRight, Skin.Margin, 360);
        var popup = root.AddPopup("Cheats", 1000, 1120, SkinColor.Purple);
        // Three columns of 294 with two gaps of 16 take 914 of the popup's 1000 units.
        var grid = popup.Body.AddGrid(294, 120, columns: 3, spacing: 16);
        // The opening button and the panel both start hidden. The initializers run from top to
        // bottom and each Cheat call adds to the grid, so their order here is the order on the
        // panel.
        return root.Add(
            new CheatView
            {
                BTN_Cheat1 = open.Hidden(),
                BTN_Close = popup.Close,
                GO_Panel = popup.Root.Hidden().Object,
                BTN_Meat = Cheat("+10k meat"),
                BTN_Amber = Cheat("+10k amber"),
                BTN_Gem = Cheat("+10k gems"),
                BTN_Key = Cheat("+10k keys"),
                BTN_Exp = Cheat("+100 exp"),
                BTN_ExpPercent = Cheat("+20% exp"),
                BTN_Tier1 = Cheat("Tier 1", SkinColor.Orange),
                BTN_Tier2 = Cheat("Tier 2", SkinColor.Orange),
                BTN_Tier3 = Cheat("Tier 3", SkinColor.Orange),
                BTN_Tier4 = Cheat("Tier 4", SkinColor.Orange),
                BTN_Tier5 = Cheat("Tier 5", SkinColor.Orange),
                BTN_SpecialUpgrade = Cheat("Evolution", SkinColor.Orange),
                BTN_Card502 = Cheat("Ally 502", SkinColor.Purple),
                BTN_Card503 = Cheat("Ally 503", SkinColor.Purple),
                BTN_Gacha = Cheat("1000 eggs", SkinColor.Purple),
                BTN_FinishMainQuest = Cheat("Main quest", SkinColor.Blue),
                BTN_FinishSubQuest = Cheat("Side quest", SkinColor.Blue),
                BTN_Reward = Cheat("Offer x5", SkinColor.Blue),
                BTN_ChangeUI = Cheat("Next day", SkinColor.Blue),
                BTN_ResetAllCurrency = Cheat("Go broke", SkinColor.Red),
            }
        );

        // The caption also becomes the object's name.
        Button Cheat(string caption, SkinColor color = SkinColor.Green) =>
            grid.AddButton(caption, color).Named(caption);
    }
}
