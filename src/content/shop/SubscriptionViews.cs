/*
 * Builds the three views of the gem subscriptions and registers them under their keys. The
 * purchase screen and the daily popup both start in Sliding, which makes the canvas, the popup and
 * the view with the members common to sliding views; the caller then fills in the rest. Card lays
 * out one pass on the purchase screen, and PassFace gives the daily popup its look for one pass.
 * The names of the EProductName members double as icon file names, so renaming one also changes
 * the path of its picture.
 */
namespace Tarnholt.Content;

/// <summary>The gem subscriptions' HUD button, their screen and the popup of the daily reward.</summary>
internal static class SubscriptionViews
{
    private const float CardWidth = 880;
    /// <summary>
    /// Two cards of 560 take 1120 of the purchase popup's 1330, which leaves 210 for the title and
    /// the gaps.
    /// </summary>
    private const float CardHeight = 560;

    public static void Register()
    {
        Resources.Register("Subscription/GemSubscriptionEnterBtnView", () => HudButton().Object);
        Resources.Register("Subscription/GemSubscriptionPurchaseView", () => Screen().Object);
        Resources.Register("Subscription/GemSubscriptionClaimView", () => DailyPopup().Object);
    }

    private static GemSubscriptionEnterBtnView HudButton()
    {
        var root = SceneObject.NewRect("GemSubscriptionEnterBtnView").Fill();
        // The button sits in two nested groups that the view receives separately, so it can fade
        // the button alone or the contents as a whole.
        var contents = root.AddGroup("Contents");
        var group = contents.AddGroup("Button");
        var button = group
            .AddMenuButton("Shop/Icon/monthnormal", "Passes")
            .At(Alignment.TopRight, Skin.Margin, 520)
            .KeepingSignsClear();
        return root.Add(
            new GemSubscriptionEnterBtnView
            {
                BTN_GemScription = button,
                CVG_Contents = contents,
                CVG_Button = group,
                RTF_GemSubscriptionEnterBtnView = root.RectTransform,
                RTF_GemScription = button.RectTransform,
            }
        );
    }

    private static GemSubscriptionPurchaseView Screen()
    {
        var (view, popup) = Sliding<GemSubscriptionPurchaseView>("Gem Passes", 960, 1330, CanvasOrder.Popup);
        // Sliding knows its view only as a SlideInView, so the close button has to be handed over
        // here.
        view.BTN_Close = popup.Close;
        // Both cards hang in the same body, this one from the top and the super pass from the
        // bottom, each 10 from its edge.
        view._normalView = Card<GemSubscriptionPurchaseCardView_Normal>(
                popup.Body,
                "Gem Pass",
                EProductName.monthnormal,
                SkinColor.Blue
            )
            .At(Alignment.TopCenter, y: 10);
        view._superView = Card<GemSubscriptionPurchaseCardView_Super>(
                popup.Body,
                "Super Gem Pass",
                EProductName.monthsuper,
                SkinColor.Purple
            )
            .At(Alignment.BottomCenter, y: 10);
        return view;
    }

    private static GemSubscriptionClaimView DailyPopup()
    {
        // One above the purchase screen's order, so the reward lies on top when both are open.
        var (view, popup) = Sliding<GemSubscriptionClaimView>("Daily Gems", 800, 860, CanvasOrder.Popup + 1);
        // With the cross hidden, Claim is the only button left on the popup.
        popup.Close.Hidden();
        // Each pass brings its own ribbon, in the colour of its card in the shop.
        popup.Title.Object.Parent?.SetActive(false);
        // Both faces are built at once and fill the same panel. Each is paired with its product,
        // which is how the view can tell them apart.
        view._productFaces =
        [
            PassFace(popup, EProductName.monthnormal, "Gem Pass", SkinColor.Blue),
            PassFace(popup, EProductName.monthsuper, "Super Gem Pass", SkinColor.Purple),
        ];
        popup.Body.AddRays(560, SkinColor.Gold.Face().WithAlpha(0.5f)).At(0, 40);
        view.IMG_Reward = popup.Body.AddIcon("Shop/Icon/gem300", 300).At(0, 60);
        view.TMP_Amount = popup.Body.AddLabel("", TextStyle.Banner).Sized(500, 120).At(0, -130);
        view.BTN_Claim = popup.Body.AddButton("Claim").Sized(420, 130).At(Alignment.BottomCenter);
        return view;
    }

    private static GemSubscriptionClaimView.ProductFace PassFace(
        Popup popup,
        EProductName product,
        string pass,
        SkinColor color
    )
    {
        var face = popup.Panel.AddRect(product.ToString()).Fill();
        face.AddRect("Title").Sized(560, 128).At(Alignment.TopCenter, y: -48).AddRibbon("Daily Gems", 560, color);
        // The row sits in a strip of fixed size, so icon and words stay together as one line
        // whatever the length of the pass's name.
        var line = face.AddRect("From").Sized(720, 100).At(Alignment.TopCenter, y: 100);
        var row = line.AddRow(spacing: 12);
        // For monthsuper the path is Shop/Icon/monthsuper.
        row.AddIcon($"Shop/Icon/{product}", 100);
        row.AddWord($"From your {pass}", TextStyle.Heading);
        return new(product, face);
    }

    private static (T View, Popup Popup) Sliding<T>(string title, float width, float height, int order)
        where T : SlideInView, new()
    {
        var root = Skin.ScreenCanvas(typeof(T).Name, order);
        // The popup's own entrance is switched off because the view brings the panel in. Two
        // movements on one panel would disturb each other.
        var popup = root.AddPopup(title, width, height, SkinColor.Purple, popsUp: false);
        var view = new T
        {
            RTF_Top = popup.Panel.RectTransform,
            _canvasGroups = [popup.Root],
            _leafDecoAnis = popup.Panel.SwingLeaves(),
        };
        // The view joins the canvas before the callers have set their own members, so whatever a
        // view does on being added must not rely on those.
        return (root.Add(view), popup);
    }

    private static T Card<T>(SceneObject body, string name, EProductName product, SkinColor color)
        where T : GemSubscriptionPurchaseCardView, new()
    {
        var card = body.AddFrame(color, CardWidth, CardHeight);
        card.AddRays(400, Color.White.WithAlpha(0.35f)).At(-270, 30);
        card.AddIcon($"Shop/Icon/{product}", 280).At(-270, 30);
        // The tiles are 244 wide with centres at 25 and 285, which leaves 16 between them. Their
        // common middle is 155, where the button and the pill below are centred.
        var (atStart, daily) = (Reward("First day", x: 25), Reward("Every day", x: 285));
        var buy = card.AddButton("").Sized(400, 120).At(155, -190);
        // Covers the buy button's place, with the same centre and width. The whole pill is handed
        // over as GO_Purchased so that it can be switched together with its icon and text.
        var inForce = card.AddPill(400, 100).At(155, -190);
        // Aligned to the bottom, so the lines stand on the lower edge and further ones push the
        // pile upwards.
        var buffs = card.AddColumn(spacing: 0, Alignment.BottomCenter).Sized(330, 130).At(-260, -180);
        return card.Object.Add(
            new T
            {
                TMP_Name = card.AddLabel(name, TextStyle.Title).AlongTop(90, y: 20),
                IMG_PurchaseReward = atStart.Icon,
                TMP_PurchaseRewardAmount = atStart.Amount,
                IMG_DailyReward = daily.Icon,
                TMP_DailyRewardAmount = daily.Amount,
                BTN_Buy = buy,
                TMP_Price = buy.Caption(),
                GO_Purchased = inForce.Object,
                TMP_Purchased = inForce.AddPrice("Icons/Check", "Active").Amount,
                RTF_BgBuff = buffs.RectTransform,
                _buffTextTemplate = BuffLine(),
            }
        );

        (Image Icon, Label Amount) Reward(string when, float x)
        {
            // The heading is written once and not returned; only the icon and the amount go to the
            // view.
            var tile = card.AddTile(244, 270).At(x, 20);
            tile.AddLabel(when, TextStyle.Note).AlongTop(50, y: 14, sides: 12);
            return (
                tile.AddIcon("Icons/Gem", 120).At(0, 6),
                tile.AddLabel("", TextStyle.Heading).AlongBottom(60, y: 20)
            );
        }
    }

    private static GemSubscriptionPurchaseCardView_BuffText BuffLine()
    {
        // As wide as the column of buffs on the card. It has no parent, since it serves as the
        // pattern for the lines and is not one of them.
        var line = SceneObject.NewRect("BuffText").Sized(330, 44);
        // The name takes 64 percent of the width, about 211 of 330, and the value the rest. The
        // two spans meet at 0.64, so a change to one must be made to the other.
        var name = line.AddLabel("", TextStyle.Small).Span(0, 0, 0.64f, 1).Aligned(Alignment.MiddleLeft);
        var value = line.AddLabel("", TextStyle.Small).Span(0.64f, 0, 1, 1).Aligned(Alignment.MiddleRight);
        // This is a component type that happens to share its name with the view's member below.
        // The component goes on the label's object, while the member refers to the label.
        value.Object.Add<TMP_BuffValue>();
        return line.Add(new GemSubscriptionPurchaseCardView_BuffText { TMP_BuffName = name, TMP_BuffValue = value });
    }
}
