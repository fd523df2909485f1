/*
 * Builds the main and the special upgrade popup, each on a canvas of its own with its view
 * component. Furnish makes the shared part, which is the sheet, the close button, the two totals
 * and the scrolling list, and fills the fields of the common base view. It returns the body with
 * room left at the top, where the main popup puts its row of stones and the special one its tier
 * block.
 */
namespace Tarnholt.Content;

/// <summary>The two upgrade popups of the game scene.</summary>
internal static class AbilityPopups
{
    // The shop opens from these popups, and must cover them.
    private const int Order = CanvasOrder.Screen - 1;
    /// <summary>
    /// The icons are loaded by number, so pictures Stone_01 to Stone_08 must be registered.
    /// </summary>
    private const int Stones = 8;
    private const float StonesHeight = 124;

    public static void Build(SceneObject? parent)
    {
        BuildMain(parent);
        BuildSpecial(parent);
    }

    private static void BuildMain(SceneObject? parent)
    {
        var view = Skin.ScreenCanvas(nameof(AbilityPopupView), Order, parent).Add<AbilityPopupView>();
        // This comes first because it sets BTN_Close, which the next two lines read.
        var body = Furnish(view, "Upgrades", SkinColor.Orange, StonesHeight);
        view.RTF_Close = view.BTN_Close.RectTransform;
        view.RTF_Onboarding_Close = view.BTN_Close.AddTouchSpot(0.2f, 0.2f);

        // The same height went to Furnish, which keeps this strip clear of the list.
        var stones = body.AddInset().Named("Stones").AlongTop(StonesHeight).AddRow(spacing: 12);
        view.LIST_IMG_Stone = [.. Enumerable.Range(1, Stones).Select(n => stones.AddIcon($"Quest/Icon/Stone_{n:00}"))];
        view._disableStoneColor = "#4A2E1C50";
    }

    private static void BuildSpecial(SceneObject? parent)
    {
        var view = Skin.ScreenCanvas(nameof(SpecialAbilityPopupView), Order, parent).Add<SpecialAbilityPopupView>();
        TierBlock.Build(view, Furnish(view, "Evolution", SkinColor.Purple, TierBlock.Height));
    }

    /// <summary>Builds what both popups have, and returns the body, whose top is left free.</summary>
    private static SceneObject Furnish(AbilityPopupBase view, string title, SkinColor color, float headHeight)
    {
        var popup = view.AddPopup(title, 1000, 1640, color, popsUp: false);
        view.GO_Root = popup.Root.Hidden().Object;
        view.CVG_Dimd = popup.Dim.Object.Add<CanvasGroup>();
        view.CVG_Content = popup.Root.AddGroup("Sheet");
        view.RTF_Top = view.CVG_Content.RectTransform;
        view.BTN_Close = popup.Close;
        // Under the sheet's group the panel fades and moves with the totals but apart from the
        // dim. It is placed after the move, so that its position refers to the new parent.
        popup.Panel.Transform.SetParent(view.RTF_Top);
        popup.Panel.At(Alignment.BottomCenter, y: 56);

        // Between them they cover the HUD's counters.
        (view.BTN_MeatShop, view.TMP_Meat) = AddTotal(view.CVG_Content, "Icons/Meat", x: 44);
        (view.BTN_AmberShop, view.TMP_Amber) = AddTotal(view.CVG_Content, "Icons/Amber", x: 492);

        // The list starts 12 below the head: at 136 in the main popup and at 602 in the special
        // one.
        var list = popup.Body.AddInset().Named("List").Fill(0, 0, 0, headHeight + 12).AddScrollList(spacing: 8, 12);
        view.RTF_Content = list.Fill(4).Content ?? throw new InvalidOperationException("The list has no content.");
        view._elementTemplate =
            Resources.Load<AbilityListElement>(AbilityRow.Path)
            ?? throw new InvalidOperationException($"There is no template \"{AbilityRow.Path}\".");
        view._leafDecoAnis = popup.Panel.SwingLeaves();
        return popup.Body;
    }

    /// <summary>
    /// The whole pill is the button, plus sign included. The label's insets keep the amount clear
    /// of the icon, which reaches 80 in from the left (-20 + 100), and of the disc, which reaches
    /// 82 in from the right.
    /// </summary>
    private static (Button Shop, Label Amount) AddTotal(CanvasGroup sheet, string icon, float x)
    {
        var pill = sheet.AddImage("UI/Tile").Named("Total").Sized(424, 92).At(Alignment.TopLeft, x, 42);
        pill.AddIcon(icon, 100).At(Alignment.MiddleLeft, -20, 2);
        pill.AddImage($"UI/Disc_{SkinColor.Green}")
            .Sized(76)
            .At(Alignment.MiddleRight, 6, 2)
            .AddIcon("Icons/Plus", 46)
            .At(0, 3);
        return (pill.AsButton(), pill.AddLabel("0", TextStyle.Heading).Fill(80, 6, 84, 0));
    }
}
