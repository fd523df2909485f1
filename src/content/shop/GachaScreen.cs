/*
 * Builds the egg-opening screen as a tree of parts and hands the ones that change to
 * GachaMainView. Screen makes the backdrop and calls Egg, Card, Meat and Results, each of which
 * returns a group of references and starts hidden. The names given to parts matter, because the
 * clips in GachaClips look them up below the object that holds the Animator. Register offers the
 * screen, the result tile and the large ally pictures under their own paths, and builds none of
 * them until asked.
 */
namespace Tarnholt.Content;

/// <summary>The egg-opening screen, its result tiles and the pictures that loom behind the rarest cards.</summary>
internal static class GachaScreen
{
    /// <summary>
    /// Egg, card and meat share this height, so one step follows another at the same spot.
    /// </summary>
    private const float StageY = 80;
    /// <summary>
    /// The tile and the cells of the result grid both use this size, which keeps them in step.
    /// </summary>
    private const float TileWidth = 222;
    private const float TileHeight = 200;

    private static readonly Color Light = Color.White.WithAlpha(0.3f);

    /// <summary>
    /// The name becomes part of the resource path, as in "Gacha/Riptide_GachaBack", so changing it
    /// moves the picture to another path.
    /// </summary>
    private static readonly (int Id, string Name)[] RarestAllies =
    [
        (401, "Riptide"),
        (402, "Willow"),
        (403, "Bramble"),
        (501, "Ember"),
        (502, "Glacier"),
        (503, "Aurum"),
    ];

    public static void Register()
    {
        Resources.Register(GachaManager.VIEW_PATH, () => Screen().Object);
        Resources.Register("Gacha/IMG_ResultCard", () => Tile().Object);
        // Each round of the loop has its own id and name, so a function called much later still
        // makes the right ally.
        foreach (var (id, name) in RarestAllies)
            Resources.Register($"Gacha/{name}_GachaBack", () => Looming(id, name));
    }

    /// <summary>
    /// The picture is taken of a posed model at 512 pixels and shown at 1120, more than twice as
    /// large. It appears at 0.4 strength, as a backdrop.
    /// </summary>
    private static Sprite Looming(int id, string name) =>
        new Snapshot(name, 512, 512, () => CreatureKit.Ally(id).Posed("NonAnim", 0.92f).Object)
        {
            Yaw = 50,
            Pitch = 0,
        }.ToSprite();

    private static GachaMainView Screen()
    {
        var root = Skin.ScreenCanvas("GachaMainView", CanvasOrder.Gacha);
        var background = root.AddColor("#153AB5").Blocking();
        var pattern = DriftingPattern(root);
        var looming = root.AddIcon(null, 1120).At(0, 470).Tinted(Color.White.WithAlpha(0.4f)).Hidden();
        looming.Playing(UIClips.PopIn());
        var tap = root.AddTapArea().Hidden();
        // The parts are added to the root in the order written here, so moving a line also changes
        // how they are stacked. The tap area is made before the groups, and the skip button after
        // them. The view itself is added last, when all its references are set.
        return root.Add(
            new GachaMainView
            {
                IMG_Bg = background,
                IMG_BackThumbnail = looming,
                BTN_TapToContinue = tap,
                TMP_continueText = tap.AddLabel("Tap to continue", TextStyle.Title)
                    .AlongBottom(90, y: 70)
                    .Playing(UIClips.Blink()),
                CLS_EGG = Egg(root),
                CLS_Card = Card(root),
                CLS_Currency = Meat(root),
                CLS_Result = Results(root),
                BTN_SkipToResult = root.AddButton("Skip", SkinColor.Orange)
                    .Sized(300, 120)
                    .At(Alignment.BottomCenter, y: 170),
                _patternImage = pattern,
                _unfillGaugeSprite = Skin.FillSprite(SkinColor.Blue),
                _fillGaugeSprite = Skin.FillSprite(SkinColor.Green),
                _gachaAudio = root.Add<GachaSound>(),
                _canPaySprite = Skin.ButtonSprite(SkinColor.Green),
                _cannotPaySprite = Skin.ButtonSprite(SkinColor.Grey),
            }
        );
    }

    private static RawImage DriftingPattern(SceneObject root)
    {
        const float across = 3;

        // A copy, because the skin's own picture must not repeat.
        var texture = Sprite.FromSvg(Drawing.Of("UI/Pattern").Svg).Texture;
        texture.Repeats = true;
        // The rectangle counts tiles, 3 across and as many down as keep them in shape: a screen of
        // 1080 by 1920 gives about 5.33. Both numbers go past 1, so the texture has to repeat. The
        // screen's shape is read once, when the screen is built.
        var tiles = new Rect(0, 0, across, across * Platform.ScreenSize.Y / Platform.ScreenSize.X);
        var image = root.AddRect("Pattern")
            .Fill()
            .Add(
                new RawImage
                {
                    Texture = texture,
                    UvRect = tiles,
                    RaycastTarget = false,
                }
            );
        image.Object.Add(new FlowingRawImage { _rawImage = image });
        return image;
    }

    private static GachaMainView_Base.EggGroup Egg(SceneObject root)
    {
        var group = root.AddRect("Egg").Fill().Hidden();
        // The stage has no size and serves as a point that the parts are placed around. Its scale
        // reaches them all, making the shell 520 by 650, while the counter hangs on the group and
        // keeps its size.
        var stage = group.AddRect("Stage").Sized(0).At(0, StageY).Scaled(1.3f);
        stage.AddImage("UI/Glow").Sized(760).Tinted(Light);
        // The pivot at the foot makes the egg rock and swell from where it stands, and not around
        // its middle.
        var shell = stage.AddRect("Shell").Sized(400, 500).Pivoted(Alignment.BottomCenter);
        // The clip fades the four pieces through this CanvasGroup, so it has to sit on "Shards"
        // itself.
        var shards = stage.AddRect("Shards").Sized(400, 500).Add<CanvasGroup>();
        stage.AddImage("UI/Glow").Named("Flash").Sized(900);
        var counter = group.AddPill(260, 110).At(Alignment.TopCenter, y: 120);
        return new()
        {
            GO_Self = group,
            AMT_EGG = stage.Add(new Animator { Controller = GachaClips.Egg() }),
            IMG_EGG = shell.AddIcon("Gacha/Egg/IMG_Egg01").Fill(),
            IMG_Egg_under = Shard("Bottom"),
            IMG_Egg_left = Shard("Piece_1"),
            IMG_Egg_Right = Shard("Piece_2"),
            IMG_Egg_Upper = Shard("Top"),
            TMP_RemainCount = counter.AddPrice("Icons/Egg", "1", TextStyle.Title).Amount,
        };

        // The part is used twice, for the picture and for the name that Fling looks up. A new
        // piece therefore needs a call in GachaClips.Egg too, or it stays where it is.
        Image Shard(string part) => shards.AddImage($"Gacha/Egg/IMG_Egg01_{part}").Named(part);
    }

    private static GachaMainView_Base.CardGroup Card(SceneObject root)
    {
        var stage = root.AddRect("Card").Sized(0).At(0, StageY).Hidden();
        stage.AddRect("Shine").Sized(0).AddRays(1400, Light);
        // Back and face hang on this point and turn as one. Both are scaled by 1.35, so the card
        // keeps its size when one takes the other's place.
        var turn = stage.AddRect("Turn").Sized(0);
        var back = turn.AddFrame(SkinColor.Brown, 420, 580).Named("Back").Scaled(1.35f);
        back.AddImage("UI/Round").Fill(32, 40, 32, 32).Tinted(Skin.Ink.WithAlpha(0.35f));
        back.AddIcon("Icons/Foot", 240);
        var (face, portrait) = AllyCard(turn, 1.35f);
        stage.AddImage("UI/Glow").Named("Flash").Sized(1300);

        // The gauge and the grade are kept apart from the card, so they neither tremble nor turn
        // with it, and the clip brings them in after the turn. The ally's name and count are
        // children of the face and show along with it.
        var details = stage.AddRect("Details").Sized(0);
        var gauge = details.AddBar(SkinColor.Blue, 540, 76);
        gauge.Track.At(0, -470);
        gauge.Text.FontSize = TextStyle.Caption.Size;
        return new()
        {
            GO_Self = stage,
            AMT_CardView = stage.Add(new Animator { Controller = GachaClips.Card() }),
            IMG_GaCha_Card_Dino = face,
            IMG_Thumpnail = portrait,
            IMG_Gauge = gauge.Fill,
            IMG_UpgradeIcon = gauge
                .Track.AddIcon("Icons/Upgrade", 120)
                .At(Alignment.MiddleRight, -70)
                .Playing(UIClips.Pulse()),
            TMP_Count = gauge.Text,
            TMP_AllyName = face.AddLabel("", TextStyle.Heading with { Size = 54 }).Sized(330, 84).At(0, -204),
            TMP_CardCount = face.AddLabel("", TextStyle.Title)
                .Sized(200, 80)
                .At(66, -104)
                .Aligned(Alignment.MiddleRight),
            TMP_Grade = details.AddLabel("", TextStyle.Banner).Sized(900, 130).At(0, 490),
        };
    }

    /// <summary>
    /// Card and the bonus offer share this face. Labels added to it are scaled with it, so one that
    /// is 330 wide takes up 231 in the offer, at 0.7. The portrait starts without a picture.
    /// </summary>
    private static (Image Frame, Image Portrait) AllyCard(EngineObject parent, float scale)
    {
        var frame = parent.AddImage("Gacha/Card/CARD_01").Named("Face").Scaled(scale);
        return (frame, frame.AddIcon(null, 356).At(0, 58));
    }

    private static GachaMainView_Base.CurrencyGroup Meat(SceneObject root)
    {
        var stage = root.AddRect("Meat").Sized(0).At(0, StageY).Hidden();
        stage.AddRect("Shine").Sized(0).AddRays(1300, Light);
        stage.AddIcon("Shop/Icon/Meat_1", 600).Named("Heap");
        return new()
        {
            GO_Self = stage,
            AMT_MoneyView = stage.Add(new Animator { Controller = GachaClips.Meat() }),
            TMP_Count = stage.AddLabel("", TextStyle.Banner).Named("Amount").Sized(900, 140).At(0, -380),
        };
    }

    private static GachaMainView_Base.ResultGroup Results(SceneObject root)
    {
        var page = root.AddRect("Result").Fill().Hidden();

        // Only the offer takes the pointer: a tap anywhere else goes on. The tray hugs its rows, from one egg's
        // two tiles to ten eggs' three rows, and hangs from its ribbon.
        var tray = page.AddImage("UI/Round")
            .Sized(1016, 770)
            .At(Alignment.TopCenter, y: 190)
            .Pivoted(Alignment.TopCenter)
            .Tinted(Skin.Shadow.WithAlpha(0.35f))
            .Fitted(width: false);
        // The layout sets the height of the grid, and the tray is fitted to that, so the 770 above
        // does not last.
        tray.Object.Add(
            new VerticalLayoutGroup
            {
                Padding = new Insets(20, 28, 20, 84),
                ChildAlignment = Alignment.TopCenter,
                ControlChildWidth = true,
                ControlChildHeight = true,
            }
        );
        // The ribbon is taken out of the layout, which would otherwise stack it as a row above the
        // grid.
        tray.AddRect("Title").Sized(0).At(Alignment.TopCenter).OutOfLayout().AddRibbon("Rewards");
        // Four tiles take 888 of the tray's 1016, which leaves 128 for padding and gaps. Wider
        // tiles or a fifth column need a wider tray.
        var grid = tray.AddGrid(TileWidth, TileHeight, columns: 4);
        grid.ChildAlignment = Alignment.TopCenter;

        var offer = page.AddPanel(900, 570).At(Alignment.BottomCenter, y: 270);
        offer.AddRect("Title").Sized(0).At(Alignment.TopCenter).AddRibbon("Bonus ally!", 560, SkinColor.Purple);
        var (card, portrait) = AllyCard(offer, 0.7f);
        card.At(-240, -20).Turned(4);
        offer.AddLabel("Take this one too?", TextStyle.Heading).Sized(460, 70).At(180, 140);
        // The button is made without a caption because its price, a gem and a number, is added
        // below.
        var gems = offer.AddButton(null).Sized(400, 130).At(180, -150);
        return new()
        {
            GO_Self = page,
            TF_GridLayout = grid.Transform,
            AMT_BonusRewardView = offer.AddTriggers(UIClips.PopIn()),
            IMG_BonusReward_Card = card,
            IMG_Thumpnail = portrait,
            IMG_UpgradeIcon = card.AddIcon("Icons/Upgrade", 120).At(Alignment.TopRight),
            TMP_BonusRewardCount = card.AddLabel("", TextStyle.Heading with { Size = 72 }).Sized(330, 92).At(0, -204),
            BTN_Button = offer.AddVideoButton("Free").Sized(400, 130).At(180, 10),
            BTN_Get_Button = gems,
            TMP_Price = gems.AddPrice("Icons/Gem", "0").Amount,
        };
    }

    private static IMG_ResultCard Tile()
    {
        var root = SceneObject
            .NewRect("IMG_ResultCard")
            .Sized(TileWidth, TileHeight)
            .Playing(UIClips.PopIn(from: 0.3f));
        // The list is made to be looked up by rarity: orange takes place 0, and each rarity above
        // 0 follows in order of value. Place and value agree as long as the values run from 1
        // without a gap or a double; with 1, 2 and 4, the frame for 4 would be at 3.
        var rarities = Enum.GetValues<EAllyRarityType>().Where(rarity => rarity > 0).Select(Skin.ColorOf);
        // Icon and meat share the tile and both start hidden, so whoever fills it has to show the
        // one that fits.
        return root.Add(
            new IMG_ResultCard
            {
                IMG_Bg = root.Showing(Skin.FrameSprite(SkinColor.Orange)),
                IMG_Icon = root.AddIcon(null, 170).At(0, 14).Hidden(),
                IMG_Meat = root.AddIcon("Icons/Meat", 130).At(0, 20).Hidden(),
                TMP_Count = root.AddLabel().AlongBottom(60, y: 10, sides: 12),
                _bg_Sprites = [.. rarities.Prepend(SkinColor.Orange).Select(Skin.FrameSprite)],
            }
        );
    }
}
