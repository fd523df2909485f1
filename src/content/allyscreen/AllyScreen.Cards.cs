namespace Tarnholt.Content;

internal static partial class AllyScreen
{
    private const float CardWidth = 188;
    private const float CardHeight = 206;
    private const float CardSpacing = 14;

    private static readonly AnimatorController CardLooks = Looks(["Locked"], [], ["Equipped"]);
    private static readonly AnimatorController SlotLooks = Looks(["SlotCard"], ["SlotCard"], ["Card"]);
    private static readonly AnimatorController SlotCardLooks = Looks(["Locked"], ["Locked", "Price"], ["Free"]);

    private static List<BGInfo> Backgrounds() =>
        [
            .. Enum.GetValues<EAllyRarityType>()
                .Where(rarity => rarity != EAllyRarityType.Unknown)
                .Select(rarity => new BGInfo(rarity, Skin.FrameSprite(Skin.ColorOf(rarity)))),
        ];

    /// <summary>A controller that shows, of all the children named, those listed for the value of "iState" (from 1).</summary>
    private static AnimatorController Looks(params string[][] shownByState)
    {
        var controller = new AnimatorController("Looks").States(UIClips.Still());
        foreach (var (index, shown) in shownByState.Index())
        {
            var clip = UIClips.Still($"State{index + 1}");
            foreach (var child in shownByState.SelectMany(names => names).Distinct())
                clip.Active(child, (0, shown.Contains(child)));
            controller.States(clip).AnyState(clip.Name, When.Equal("iState", index + 1));
        }
        return controller;
    }

    private static Button AsCell(SceneObject cell) =>
        cell.Sized(CardWidth, CardHeight).Add(new Image { Color = Color.Clear }).AsButton();

    private static AllyCard Card(SceneObject parent)
    {
        var card = parent.AddRect("Card").Fill();
        var background = card.AddFrame(SkinColor.Grey, CardWidth, CardHeight);
        var thumbnail = card.AddIcon(null, 156).At(6, 6);
        var level = card.AddLabel("", TextStyle.Small).Aligned(Alignment.MiddleLeft).AlongTop(46, 6, sides: 14);
        var bar = card.AddBar(SkinColor.Blue, CardWidth - 16, 42);
        bar.Track.At(Alignment.BottomCenter, y: 10);
        var progress = new AllyExpProgressBar
        {
            TMP_MaxExp = bar.Track.AddLabel("MAX", TextStyle.Small).Fill(new Insets(12, -4)).Hidden(),
            _progressView = bar.AsLegacyProgressView(),
        };
        var equipped = card.AddRect("Equipped").Fill().Hidden();
        var arrow = card.AddRect("Arrow").Sized(60).At(Alignment.BottomRight, 0, 52).Hidden();
        arrow.AddIcon("Icons/Upgrade", 60).Playing(UIClips.Bob(10));
        var locked = card.AddRect("Locked").Fill().Hidden();
        return card.Add(
            new AllyCard
            {
                AMT_Animator = card.Add(new Animator { Controller = CardLooks }),
                GO_Arrow = arrow,
                IMG_BG = background,
                IMG_Thumbnail = thumbnail,
                IMG_Line = card.AddImage("UI/Outline").Fill(2).Tinted(Skin.Ink.WithAlpha(0.35f)).Behind(),
                IMG_SelectLine = equipped.AddImage("UI/Outline").Fill(-4).Tinted(SkinColor.Green.Face()),
                IMG_SelectDimd = equipped.AddImage("UI/Disc_Cream").Sized(62).At(Alignment.TopRight, -8, -8),
                IMG_Check = equipped.AddIcon("Icons/Check", 44).At(Alignment.TopRight, 1, -2),
                IMG_LockedDimd = locked.AddImage("UI/Round").Fill().Tinted(Skin.Shadow),
                IMG_Lock = locked.AddIcon("Icons/Lock", 72),
                TMP_Level = level,
                _progressBar = bar.Track.Object.Add(progress),
                _bgList = Backgrounds(),
            }
        );
    }

    private static AllyCollectionCardView Cell(SceneObject parent)
    {
        var cell = parent.AddRect("Cell");
        var button = AsCell(cell);
        var empty = cell.AddImage("UI/Round").Fill().Tinted(Skin.Ink.WithAlpha(0.1f));
        empty.AddIcon("Icons/Foot", 90).Tinted(Skin.Ink.WithAlpha(0.12f));
        return cell.Add(
            new AllyCollectionCardView
            {
                BTN_Button = button,
                GO_AllyEmptyCard = empty.Object,
                RTF_Self = cell.RectTransform,
                RTF_Onboarding_Button = cell.AddTouchSpot(0.85f, 0.15f),
                _card = Card(cell),
            }
        );
    }

    private static AllySlotView SlotView(SceneObject parent)
    {
        var slot = parent.AddRect("Slot");
        return slot.Add(
            new AllySlotView
            {
                BTN_Button = AsCell(slot),
                AMT_Animator = slot.Add(new Animator { Controller = SlotLooks }),
                RTF_Self = slot.RectTransform,
                RTF_Onboarding_Button = slot.AddTouchSpot(0.9f, 0.1f),
                _card = Card(slot).Hidden(),
                _slotCard = SlotCard(slot),
            }
        );
    }

    private static AllySlotCard SlotCard(SceneObject parent)
    {
        var card = parent.AddRect("SlotCard").Fill();
        var background = card.AddFrame(SkinColor.Brown, CardWidth, CardHeight);
        var free = card.AddRect("Free").Fill().Hidden();
        free.AddLabel("Empty", TextStyle.Small).AlongBottom(50, 16);
        var locked = card.AddRect("Locked").Fill();
        var tag = card.AddImage("UI/Button_Green")
            .Named("Price")
            .Sized(CardWidth - 12, 84)
            .At(Alignment.BottomCenter, y: 6)
            .Hidden();
        return card.Add(
            new AllySlotCard
            {
                AMT_Animator = card.Add(new Animator { Controller = SlotCardLooks }),
                IMG_BG = background,
                IMG_DINO = free.AddIcon("Icons/Raptor", 120).At(0, 22).Tinted(Skin.Ink.WithAlpha(0.4f)),
                IMG_LockedDimd = locked.AddImage("UI/Round").Fill().Tinted(Skin.Shadow.WithAlpha(0.4f)),
                IMG_Lock = locked.AddIcon("Icons/Lock", 88).At(0, 30),
                _priceView = Price(tag).At(0, 6),
            }
        );
    }

    private static PriceView Price(EngineObject parent)
    {
        ECurrencyType[] currencies = [ECurrencyType.Meat, ECurrencyType.Amber, ECurrencyType.Gem];
        var sizedBy = Skin.Picture(currencies[0]);
        var (price, icon, text) = parent.AddIconAndAmount(
            "PriceView",
            sizedBy,
            52,
            root => Number(root, TextStyle.Caption with { Size = 40 })
        );
        return price.Add(
            new PriceView
            {
                IMG_Icon = icon,
                TMP_Price = text,
                _rtfSelf = price.RectTransform,
                _rtfIcon = icon.RectTransform,
                _rtfText = text.RectTransform,
                _spacing = 6,
                _icons =
                [
                    .. currencies.Select(currency => new PriceView.CurrencyInfo(currency, Skin.Picture(currency))),
                ],
            }
        );
    }

    private static StatView Stat(EngineObject parent, TextStyle style)
    {
        var stat = parent.AddRect("Stat");
        var value = Number(stat, style);
        var gain = Number(stat, style with { Color = style.Outlined ? "#A5E66F" : TextStyle.Gain.Color });
        return stat.Add(
            new StatView
            {
                TMP_Value = value,
                TMP_AddedValue = gain,
                RTF_Value = value.RectTransform,
                RTF_AddedValue = gain.RectTransform,
                _rtfSelf = stat.RectTransform,
                _spacing = style.Size * 0.3f,
            }
        );
    }

    /// <summary>A label whose view makes it as wide as its text.</summary>
    private static Label Number(SceneObject parent, TextStyle style)
    {
        var label = parent.AddLabel("", style).At(0, 0).Sized(100, style.Size * 1.5f);
        label.ShrinkToFit = false;
        return label;
    }
}
