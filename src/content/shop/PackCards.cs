/*
 * Builds the cards of the limited offers and registers them as shop resources. Register passes
 * builder delegates to ShopCards.Register, so a card is put together when its delegate runs and
 * not at registration. The pager is a frame with arrows and an empty row, while the chapter packs
 * are separate resources sized to one page of it. Chapter and Legendary lay out their own parts
 * first and then go through Priced, which adds the purchase parts and attaches the finished view
 * to the root.
 */
namespace Tarnholt.Content;

/// <summary>The shop's limited offers: the chapter packs in their pager, and the legendary pack.</summary>
internal static class PackCards
{
    // The pager's own gap between pages, and its margin at both ends.
    private const float PageGap = 35;
    /// <summary>
    /// 1016 - 2 * 35 = 946. With the left margin of 35 a page ends at 981, and after one more gap
    /// the next page starts at 1016, just past the viewport's edge, so a settled pager shows one
    /// whole page.
    /// </summary>
    private const float PageWidth = ShopScreen.Width - 2 * PageGap;
    private const float PageHeight = 540;

    /// <summary>
    /// The position decides the resource: index 0 becomes ChapterPack_1 in green and index 3
    /// ChapterPack_4 in brown. A colour inserted in the middle renumbers the packs after it.
    /// </summary>
    private static readonly SkinColor[] ChapterColors =
    [
        SkinColor.Green,
        SkinColor.Orange,
        SkinColor.Blue,
        SkinColor.Brown,
    ];

    public static void Register()
    {
        ShopCards.Register("ChapterPackScrollView", Pager);
        ShopCards.Register("LegendaryDinosaurPack", Legendary);
        // The loop gives the lambda a fresh color on each turn, so a pack built later still gets
        // its own.
        foreach (var (index, color) in ChapterColors.Index())
            ShopCards.Register($"ChapterPack_{index + 1}", () => Chapter(color));
    }

    private static ShopProductView_ChapterPackScrollView Pager()
    {
        var root = ShopCards.Blank(ShopScreen.Width, PageHeight);
        var viewport = root.AddRect("Viewport").Fill();
        // The mask cuts off the pages beside the current one. The arrows hang on the root instead,
        // because with their offset of -28 they reach past the edge and would be cut off too.
        viewport.Add<RectMask>();
        // Anchored to the left edge over the full height and pivoted there, so the row grows to
        // the right as pages are added.
        var pages = viewport.AddRow(PageGap, Alignment.MiddleLeft).Span(0, 0, 0, 1).Pivoted(Alignment.MiddleLeft);
        pages.Padding = new Insets(PageGap, 0);
        // The PageSize rectangle shows nothing. It gives the scroll view the measure of one page
        // and stays out of the row, where it would take up a page's place.
        return root.Add(
            new ShopProductView_ChapterPackScrollView
            {
                CVG_Self = root.Add<CanvasGroup>(),
                RTF_Content = pages.RectTransform,
                BTN_ArrowLeft = root.AddRoundButton("Icons/ChevronLeft").At(Alignment.MiddleLeft, -28),
                BTN_ArrowRight = root.AddRoundButton("Icons/Chevron").At(Alignment.MiddleRight, -28),
                _snapScrollView = viewport.Add(
                    new SnapScrollView
                    {
                        Content = pages.RectTransform,
                        HLG_Contents = pages,
                        RTF_Item = root.AddRect("PageSize").Sized(PageWidth, PageHeight).RectTransform,
                    }
                ),
            }
        );
    }

    private static ShopProductView_ChapterPack Chapter(SkinColor color)
    {
        var root = ShopCards.Blank(PageWidth, PageHeight);
        root.AddFrame(color, 0, 0).Fill();
        root.AddRays(440, ShopCards.Light).At(-270, -20);
        // The tiles are 168 wide and stand 176 apart, which leaves gaps of 8. The middle one
        // shares its x of 150 with the name above.
        return Priced(
            root,
            new ShopProductView_ChapterPack
            {
                IMG_Icon = root.AddIcon(null).At(-270, -30).Scaled(1.3f),
                TMP_Name = root.AddLabel("", TextStyle.Title).Sized(540, 84).At(150, 204),
                LIST_CLS_Item = [Item(root, -26, 50), Item(root, 150, 50), Item(root, 326, 50)],
            }
        );
    }

    private static ShopProductView_LegendaryDinosaurPack Legendary()
    {
        var root = ShopCards.Blank(ShopScreen.Width, 640);
        root.AddFrame(SkinColor.Red, 0, 0).Fill();
        root.AddRays(520, ShopCards.Light).At(-270, 0);
        // The caption and the thumbnail are added to this image and not to the root, so they
        // shrink and tilt with it.
        var card = root.AddImage("Gacha/Card/CARD_05").At(-280, 10).Scaled(0.74f).Turned(5);
        card.AddLabel("Legendary", TextStyle.Heading with { Size = 54 }).Sized(330, 84).At(0, -204);
        var timer = root.AddPill(340).At(Alignment.BottomLeft, 60, 30);
        var count = root.AddTile(168, 190).At(284, 10);
        count.AddLabel("Bought", TextStyle.Note).AlongTop(50, y: 30);
        return Priced(
            root,
            new ShopProductView_LegendaryDinosaurPack
            {
                CVG_Self = root.Add<CanvasGroup>(),
                IMG_Card = card,
                IMG_Thumbnail = card.AddIcon(null).At(0, 58).Scaled(0.92f),
                TMP_Name = root.AddLabel("", TextStyle.Title).Sized(560, 84).At(190, 254),
                TMP_Desc = root.AddLabel("", TextStyle.Small).Sized(540, 96).At(190, 166).Wrapped(),
                CLS_Item = Item(root, 100, 10),
                GO_PurchaseCount = count.Object,
                TMP_PurchaseCount = count.AddLabel("", TextStyle.Heading).AlongBottom(64, y: 40),
                GO_Timer = timer.Object,
                TMP_Timer = timer.AddPrice("Icons/Clock", "", TextStyle.Small).Amount,
            }
        );
    }

    private static ShopPackCard.ItemSlot Item(SceneObject card, float x, float y)
    {
        var tile = card.AddTile(168, 190).At(x, y);
        var amount = tile.AddLabel("", TextStyle.Heading with { Size = 36 }).AlongBottom(50, y: 18, sides: 8);
        return new(tile.Object, tile.AddIcon("Icons/Gem", 100).At(0, 30), amount);
    }

    /// <summary>Adds what both kinds of pack have: the buy button, the discount and the mark of a sold pack.</summary>
    private static T Priced<T>(SceneObject root, T card)
        where T : ShopPackCard
    {
        // The caller's initializer has already run by now, so the button is added after the pack's
        // own parts and lies over them.
        var button = card.BTN_Buy = root.AddButton("", SkinColor.Gold)
            .Sized(340, 130)
            .At(Alignment.BottomRight, 64, 44);
        card.TMP_Price = button.Caption();
        card.TMP_Amount = button.AddLabel("", TextStyle.Small).AlongTop(50, y: -50);
        card.GO_Loading = button.AddSpinner(72).Object;

        // Below the button, so that it goes away with it.
        var offer = card.GO_FakeOff = button.AddRect("Offer").Fill();
        card.TMP_FaceOffCost = offer.AddLabel("", TextStyle.Small).AlongTop(50, y: -52);
        // Strikes out the earlier cost. As a child of that label the stroke moves and disappears
        // with it.
        card.TMP_FaceOffCost.AddImage("UI/Square").Sized(150, 5).Turned(6).Tinted(Skin.Ink);
        var seal = offer.AddImage("UI/Badge").Sized(180).At(Alignment.MiddleLeft, -176, 10).Turned(10);
        card.TMP_FakeOffPercent = seal.AddLabel().Sized(130, 56).At(0, 20);
        card.TMP_FakeOffCaption = seal.AddLabel("", TextStyle.Small).Sized(130, 44).At(0, -24);

        // Stands in the button's corner with the same side inset of 64, so it starts hidden and
        // takes the button's place once the pack is sold.
        var sold = root.AddPill(400, 100).At(Alignment.BottomRight, 64, 60).Hidden();
        card.GO_Purchased = sold.Object;
        card.TMP_Purchased = sold.AddPrice("Icons/Check", "Purchased").Amount;
        // The view joins the root last, when the shared members are set.
        return root.Add(card);
    }
}
