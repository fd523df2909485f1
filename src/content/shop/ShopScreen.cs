/*
 * Lays out the shop's screen and registers the shop's resources, the cards of ShopCards and
 * PackCards included. SubscriptionViews has a Register of its own that is not called from here.
 * Screen builds the scrolling list first and the header after it, so that the list passes beneath
 * the header. Hanging makes the loose roots for the block template, the category title and the
 * cards, which take their widths from Width.
 */
namespace Tarnholt.Content;

/// <summary>The shop's screen, with the block and the title that its list is built from.</summary>
internal static class ShopScreen
{
    /// <summary>The width of a block, which its cards share.</summary>
    public const float Width = 1016;

    /// <summary>
    /// The list begins at 250 - 20 = 230. The header panel is 80 taller than this but raised by 80,
    /// so its lower edge is at 250 and covers the list's first 20.
    /// </summary>
    private const float HeaderHeight = 250;

    public static void Register()
    {
        Resources.Register("Shop/ShopView", () => Screen().Object);
        Resources.Register("Shop/SHopProductCategoryNameView", () => Title().Object);
        ShopCards.Register();
        PackCards.Register();
    }

    /// <summary>The root of something that the shop hangs from its parent's top edge.</summary>
    public static SceneObject Hanging(string name, Alignment corner, float width, float height) =>
        SceneObject.NewRect(name).Sized(width, height).At(corner).Pivoted(corner);

    private static ShopView Screen()
    {
        var root = Skin.ScreenCanvas("ShopView", CanvasOrder.Screen);
        var page = root.AddGroup("Page");
        page.AddBackdrop("#3F7A6B");

        // The surface is invisible but blocks touches, so a drag that starts in a gap between
        // cards still lands on the list.
        var viewport = page.AddColor(Color.Clear).Named("Scroll").Fill(0, 0, 0, HeaderHeight - 20).Blocking().Object;
        viewport.Add<RectMask>();
        // Starts with no height and is pivoted at its top, so it lengthens downwards as blocks
        // come in.
        var content = viewport.AddRect("Content").AlongTop(0).Pivoted(Alignment.TopCenter).RectTransform;

        var top = page.AddRect("Top").Fill();
        var header = top.AddPanel(1160, HeaderHeight + 80).At(Alignment.TopCenter, y: -80);
        header.AddImage("UI/Leaves").At(-300, 30).Turned(40).Scaled(0.8f);
        header.AddImage("UI/Leaves").At(300, 30).Turned(-40).Scaled(0.8f).Mirrored();
        // The block template is made without a parent, so it is not part of the visible page.
        return root.Add(
            new ShopView
            {
                RTF_Top = top.RectTransform,
                RTF_Content = content,
                TMP_ShopTitle = top.AddRect("Title").Sized(0).At(Alignment.TopCenter, y: 76).AddRibbon("Shop", 560),
                BTN_Close = top.AddCloseButton().At(Alignment.TopRight, Skin.Margin, 20),
                _meatHUD = Counter<MeatHUD>(-310),
                _amberHUD = Counter<AmberHUD>(10),
                _gemHUD = Counter<GemHUD>(330),
                _scrollView = viewport.Add(new ScrollView { Content = content }),
                _contentsViewTemplate = Hanging("Block", Alignment.TopCenter, Width, 0)
                    .Add<ShopProductCategoryContentsView>(),
                _beginPosY = -50,
                _canvasGroups = [page],
                _leafDecoAnis = header.SwingLeaves(),
            }
        );

        // The type argument picks the HUD that is created. The counters stand 320 apart, at -310,
        // 10 and 330.
        T Counter<T>(float x)
            where T : GameHUD, new() => top.AddCounter<T>().At(Alignment.TopCenter, x, 152);
    }

    private static ShopProductCategoryNameView Title()
    {
        var root = Hanging("CategoryName", Alignment.TopCenter, Width, 140);
        return root.Add(
            new ShopProductCategoryNameView { TMP_CategoryName = root.AddRibbon("", 680, SkinColor.Green) }
        );
    }
}
