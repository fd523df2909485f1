/*
 * Builds the everyday product cards and provides what other shop code needs to make cards:
 * Register, which turns a kind into a resource key, and Blank, which makes an empty root of a
 * given size. A builder takes a blank root, adds its parts from back to front and returns the view
 * that holds references to them. Small is the common layout of the goods and gem cards. Price
 * turns an image into a currency plate, and Face finds that image on a button.
 */
namespace Tarnholt.Content;

/// <summary>The shop's everyday cards: gems, eggs, meat and amber, and the way to the subscriptions.</summary>
internal static class ShopCards
{
    public static readonly Color Light = Color.White.WithAlpha(0.35f);

    // Three of the small cards or two of the eggs, with the block's gaps of 10, are as wide as the block.
    private const float SmallWidth = (ShopScreen.Width - 20) / 3;
    private const float EggWidth = (ShopScreen.Width - 10) / 2;

    /// <summary>
    /// Price gives a row one hidden icon for each entry, so a currency that is missing here has no
    /// picture to show in any price.
    /// </summary>
    private static readonly ECurrencyType[] PriceCurrencies =
    [
        ECurrencyType.Meat,
        ECurrencyType.Amber,
        ECurrencyType.Gem,
        ECurrencyType.Ads,
        ECurrencyType.Key_A,
        ECurrencyType.Key_B,
    ];

    public static void Register()
    {
        Register("MeatAndAmber", Goods);
        Register("IAP_Gems", Gems);
        Register("Egg1", VideoEgg);
        Register("Egg2", TenfoldEgg);
        Register("Subscription_Gem", Subscriptions);
    }

    /// <summary>
    /// The kind Egg1 becomes the key Shop/ShopProductView_Egg1. The kind also replaces the name
    /// Card that Blank gives to a root. The delegate builds a new object on each call, so cards
    /// share no parts.
    /// </summary>
    public static void Register(string kind, Func<ShopProductCard> build) =>
        Resources.Register($"Shop/ShopProductView_{kind}", () => build().Named(kind).Object);

    /// <summary>
    /// Anchor and pivot are both the top left corner, so a card's position is that of its own top
    /// left corner in the block.
    /// </summary>
    public static SceneObject Blank(float width, float height) =>
        ShopScreen.Hanging("Card", Alignment.TopLeft, width, height);

    private static ShopProductView_MeatAndAmber Goods()
    {
        var (root, face, icon, amount, tag) = Small(SkinColor.Orange);
        return root.Add(
            new ShopProductView_MeatAndAmber
            {
                BTN_Self = face,
                IMG_Icon = icon,
                TMP_Amount = amount,
                _currencyView = Price(tag),
            }
        );
    }

    private static ShopProductView_IAP_Gems Gems()
    {
        // The tag gets a plain label and a spinner, not a currency row, so no
        // ShopProductCurrencyView swaps its green sprite.
        var (root, face, icon, amount, tag) = Small(SkinColor.Blue);
        return root.Add(
            new ShopProductView_IAP_Gems
            {
                BTN_Self = face,
                IMG_Icon = icon,
                TMP_Amount = amount,
                TMP_Price = tag.AddLabel().Fill(Skin.ButtonFace),
                GO_Loading = tag.AddSpinner(64).Object,
                LIST_CLS_Twincle = [.. Enumerable.Range(0, 3).Select(Sparkle)],
            }
        );

        ShopProductView_IAP_Gems_Base.Twincle Sparkle(int index)
        {
            // The arm has no size and only enlarges what hangs on it, so a sparkle of 30 shows at
            // up to 54. The clip drives the scale of the sparkle itself, so a factor set there
            // would be overwritten.
            var arm = icon.AddRect("Twinkle").Sized(0).Scaled(1.8f);
            // The three cycles last 1.3, 1.65 and 2 seconds, so the sparkles drift apart and do
            // not blink together.
            var seconds = 1.3f + 0.35f * index;
            // Grows to full size at 0.4, is gone at 0.8 and ends at the 0.2 it began with, so that
            // the loop has no jump. The cycle must therefore be longer than 0.8 seconds.
            var twinkle = new AnimationClip("Twinkle", seconds, loop: true).Scale(
                "",
                (0, 0.2f),
                (0.4f, 1),
                (0.8f, 0),
                (seconds, 0.2f)
            );
            return new(arm, arm.RectTransform, arm.AddIcon("UI/Sparkle", 30).Playing(twinkle).RectTransform);
        }
    }

    /// <summary>A card that is one big button; its price tag only looks like another.</summary>
    private static (SceneObject Root, Button Face, Image Icon, Label Amount, Image Tag) Small(SkinColor color)
    {
        // The other parts hang from the face and not from the root, so that they belong to the one
        // big button. The tag is a mere image for the same reason.
        var root = Blank(SmallWidth, 450);
        var face = root.AddFrame(color, 0, 0).Fill().AsButton();
        face.AddImage("UI/Glow").Sized(320).At(0, 20).Tinted(Light);
        return (
            root,
            face,
            face.AddIcon(null, 220).At(0, 22),
            face.AddLabel("", TextStyle.Title).AlongTop(80, y: 16, sides: 20),
            face.AddImage("UI/Button_Green").AlongBottom(110, y: 26, sides: 24)
        );
    }

    private static ShopProductView_Egg1 VideoEgg()
    {
        var root = Blank(EggWidth, 720);
        // Made before the other parts so that they lie behind them. Both frames fill the card and
        // the blue one is added over the gold, so the gold shows only while the blue is hidden.
        List<SceneObject> backgrounds = [Background(SkinColor.Gold), Background(SkinColor.Blue)];
        root.AddRays(420, Light).At(0, 70);
        var buy = root.AddButton(null).AlongBottom(112, y: 28, sides: 30);
        // Stands where the video button stands: 96 high from 156 and 112 high from 148 both have
        // their middle at 204. The buy button below ends at 28 + 112 = 140, which leaves a gap of
        // 8.
        var waiting = root.AddPill(0).AlongBottom(96, y: 156, sides: 24);
        return root.Add(
            new ShopProductView_Egg1
            {
                LIST_GO_Bg = backgrounds,
                TMP_Name = root.AddLabel("", TextStyle.Title with { Size = 52 }).AlongTop(70, y: 20, sides: 24),
                TMP_Desc = root.AddLabel("", TextStyle.Small).AlongTop(50, y: 88, sides: 24),
                IMG_Icon = root.AddIcon(null, 290).At(0, 66).Playing(UIClips.Wiggle()),
                TMP_ItemAmount = root.AddLabel("", TextStyle.Title).Sized(140, 80).At(140, -40),
                BTN_Buy = buy,
                _buyBtnCurrencyView = Price(Face(buy)),
                BTN_BuyWithAds = root.AddVideoButton("Free").AlongBottom(112, y: 148, sides: 30),
                GO_BuyWithAds_Disabled = waiting.Object,
                TMP_Cooldown = waiting.AddLabel("", TextStyle.Small).Fill(14, 0, 6, 0),
            }
        );

        SceneObject Background(SkinColor color) => root.AddFrame(color, 0, 0).Fill().Object;
    }

    private static ShopProductView_Egg2 TenfoldEgg()
    {
        var root = Blank(ShopScreen.Width, 440);
        root.AddFrame(SkinColor.Purple, 0, 0).Fill();
        root.AddRays(420, Light).At(-310, 4);
        // Kept in a local because both lists of the view are made from it: the price at an index
        // belongs to the button at the same index. The slots are 304 wide and 314 apart, so 10
        // lies between them.
        List<ShopProductView_Egg2_Base.TryBuySlot> slots = [Slot(x: 12), Slot(x: 326)];
        return root.Add(
            new ShopProductView_Egg2
            {
                IMG_Icon = root.AddIcon(null, 340).At(-310, 4),
                TMP_Name = root.AddLabel("", TextStyle.Title).Sized(600, 80).At(170, 160),
                TMP_Desc = root.AddLabel("", TextStyle.Small).Sized(520, 100).At(170, 70).Wrapped(),
                LIST_CLS_TryBuy = slots,
                _currencyViews = [.. slots.Select(slot => Price(Face(slot.BTN_Buy)))],
            }
        );

        ShopProductView_Egg2_Base.TryBuySlot Slot(float x)
        {
            // The label's 52 and the button's 120 take up 172 of the 176, so the two do not touch.
            var slot = root.AddRect("Slot").Sized(304, 176).At(x, -100);
            return new(slot, slot.AddButton(null).AlongBottom(120), slot.AddLabel("", TextStyle.Small).AlongTop(52));
        }
    }

    private static ShopProductView_Subscription_Gem Subscriptions()
    {
        var root = Blank(ShopScreen.Width, 250);
        root.AddFrame(SkinColor.Purple, 0, 0).Fill();
        root.AddLabel("Gems every day", TextStyle.Small).Sized(420, 50).At(-30, -36).Aligned(Alignment.MiddleLeft);
        // Name and picture are fixed here, unlike on the other cards, whose texts and icons start
        // out blank.
        return root.Add(
            new ShopProductView_Subscription_Gem
            {
                IMG_Icon = root.AddIcon("Shop/Icon/monthsuper", 200).At(-370, 6),
                TMP_Name = root.AddLabel("Gem Passes", TextStyle.Title)
                    .Sized(420, 80)
                    .At(-30, 36)
                    .Aligned(Alignment.MiddleLeft),
                BTN_Buy = root.AddButton("View", SkinColor.Gold).Sized(250, 120).At(Alignment.MiddleRight, 40, 4),
            }
        );
    }

    /// <summary>
    /// Price needs the image itself to swap its sprite. A button without one fails here, while the
    /// card is being built, and not later when the price is first shown.
    /// </summary>
    private static Image Face(Button button) => button.Object.Get<Image>() ?? throw new InvalidOperationException();

    /// <summary>A price on a green plate, which turns grey while the bank cannot pay it.</summary>
    private static ShopProductCurrencyView Price(Image plate)
    {
        var row = plate.AddRow(spacing: 8).Named("Price").Fill(Skin.ButtonFace);
        // The order of the members matters: the icons are added to the row before the amount,
        // which puts the currency to the left of the number. The view sits on the row and not on
        // the card, so a card can carry two prices, as the tenfold egg does.
        return row.Object.Add(
            new ShopProductCurrencyView
            {
                _iconInfos = [.. PriceCurrencies.Select(Icon)],
                TMP_Amount = row.AddWord("0"),
                _plate = plate,
                _affordableSprite = Skin.ButtonSprite(SkinColor.Green),
                _cannotPaySprite = Skin.ButtonSprite(SkinColor.Grey),
            }
        );

        // The picture is found by the enum's number, so renumbering ECurrencyType would change
        // which icon a currency gets.
        ShopProductCurrencyView.IconInfo Icon(ECurrencyType currency) =>
            new(currency, row.AddIcon($"Icons/Currency_{(int)currency}", 66).Hidden());
    }
}
