/*
 * Builds the head of the special popup and stores its parts in the view. Build lays the cards, the
 * arrow and the description on one inset block and leaves the bar and its button to AddProgress.
 * AddStars is shared: the cards use it with a picture for unlit stars, and the ability rows use it
 * without one.
 */
namespace Tarnholt.Content;

/// <summary>The top of the special popup: this tier's card and the next, and the bar that leads from one to the other.</summary>
internal static class TierBlock
{
    // This leaves the list half a row over, which shows that it scrolls.
    public const float Height = 590;

    public static void Build(SpecialAbilityPopupView view, SceneObject parent)
    {
        var block = parent.AddInset().Named("Tiers").AlongTop(Height);
        // The cards are 280 wide and centred at -210 and 210, so their inner edges lie at -70 and
        // 70. The arrow of 100 fits into that gap of 140.
        view._currEquipView = AddCard(block, SkinColor.Blue, x: -210);
        view.IMG_Arrow = block.AddIcon("Icons/ArrowRight", 100).At(Alignment.TopCenter, y: 146);
        view._nextEquipView = AddCard(block, SkinColor.Purple, x: 210);
        // This card stands in the middle, over the place of the other two and the arrow, so it
        // starts hidden and is meant to be shown instead of them.
        view._maxTierEquipView = AddCard(block, SkinColor.Gold, x: 0).Hidden();
        // Downwards, the cards end at 346, this line takes 372 to 424 and the progress area 444 to
        // 564 of the 590.
        view.TMP_TierDescription = block.AddLabel("", TextStyle.Body).AlongTop(52, y: 372, sides: 24);
        view._progressView = AddProgress(block);
    }

    /// <summary>Adds a star for each tier to a row.</summary>
    public static List<EquipmentStarElement> AddStars(LayoutGroup row, float size, bool showsUnlit) =>
        [
            .. Enumerable
                .Range(0, CreatureKit.RaptorTiers)
                .Select(_ => row.AddIcon("Icons/Star", size))
                .Select(star =>
                    star.Object.Add(
                        new EquipmentStarElement
                        {
                            IMG_Star = star,
                            _enableStarSprite = Skin.Picture("Icons/Star"),
                            _disableStarSprite = showsUnlit ? Skin.Picture("Icons/Star_Empty") : null,
                        }
                    )
                ),
        ];

    private static EquipmentThumbnailView AddCard(Image block, SkinColor color, float x)
    {
        var card = block.AddFrame(color, 280, 306).Named("Card").At(Alignment.TopCenter, x, 40);
        // The negative inset lets the outline stand out 10 beyond the card on every side.
        var highlight = card.AddImage("UI/Outline").Fill(-10).Tinted("#FFD95A").Playing(UIClips.Blink());
        return card.Object.Add(
            new EquipmentThumbnailView
            {
                IMG_Card_Yellow = highlight,
                IMG_CardGradation = card.AddImage("UI/Glow").Sized(260).At(0, 20),
                IMG_Thumbnail = card.AddIcon(null, 250).At(0, 24),
                _stars = AddStars(card.AddRow(spacing: 0).AlongBottom(52, y: 20), 48, showsUnlit: true),
            }
        );
    }

    /// <summary>
    /// The view sits on the root that holds both the bar and the button, because it needs to reach
    /// both.
    /// </summary>
    private static TierProgressView AddProgress(Image block)
    {
        var root = block.AddRect("Progress").AlongBottom(120, y: 26);
        var bar = root.AddBar(SkinColor.Blue, 860, 64);

        // Once the bar is full, the button takes its place.
        var button = root.AddButton(null).Named("Evolve").Sized(880, 116);
        // The row lays out its children in the order they are added: the word, the amber icon, its
        // price, then the meat block.
        var face = button.AddRow(spacing: 10).Fill(Skin.ButtonFace);
        face.AddWord("Evolve");
        var (mainIcon, mainPrice) = (face.AddIcon("Icons/Amber", 60), face.AddWord());

        // The second price has a block of its own, so that icon and amount can be switched on or
        // off as one.
        var subBlock = face.AddRect("Meat").Sized(240, 70);
        var subPrice = subBlock.AddPrice("Icons/Meat");

        // The sprites come in pairs, for a filling and a full bar and for a button that can or
        // can't be pressed. GetOrAdd reuses the button's own image if it has one.
        return root.Add(
            new TierProgressView
            {
                _progressView = bar.AsLegacyProgressView(),
                TMP_TierUpgreadeProgress = bar.Text,
                BTN_Upgrade = button,
                GO_UpgradeBtn = button.Object,
                IMG_Upgrade = button.Object.GetOrAdd<Image>(),
                IMG_Resource_Main = mainIcon,
                TMP_Price_Main = mainPrice,
                GO_Resource_Sub_Block = subBlock,
                IMG_Resource_Sub = subPrice.Icon,
                TMP_Price_Sub = subPrice.Amount,
                _normalFillSprtie = Skin.FillSprite(SkinColor.Blue),
                _upgradeFillSprtie = Skin.FillSprite(SkinColor.Gold),
                _meatSprite = Skin.Picture(ECurrencyType.Meat),
                _amberSprtie = Skin.Picture(ECurrencyType.Amber),
                _enableUpgradeSprite = Skin.ButtonSprite(SkinColor.Green),
                _disableUpgradeSprite = Skin.ButtonSprite(SkinColor.Grey),
            }
        );
    }
}
