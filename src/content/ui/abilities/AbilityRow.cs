/*
 * Builds the row that the upgrade popups load by its path and use as their element template. Build
 * adds the view to the root first, and the helpers then hang texts, prices and effects on it and
 * store them in its fields. Texts and icons start empty or with placeholder words, while the cheer
 * and the lock cover start hidden. Children added later are drawn in front, so the order of the
 * steps matters.
 */
namespace Tarnholt.Content;

/// <summary>The template of one ability's row, the same in both upgrade popups.</summary>
internal static class AbilityRow
{
    public const string Path = "Ability/AbilityListElement";

    private const float Width = 888;
    private const float Height = 178;
    /// <summary>
    /// The icon's frame ends at 154 (22 + 132), which leaves a gap of 18 before the text.
    /// </summary>
    private const float TextLeft = 172;
    /// <summary>
    /// The level label, the buy button, the lock hint and the amber price all take their place from
    /// this width, so they move together.
    /// </summary>
    private const float ButtonWidth = 250;

    public static void Register() => Resources.Register(Path, Build);

    private static SceneObject Build()
    {
        var root = SceneObject.NewRect("AbilityRow").Sized(Width, Height);
        root.Showing(Skin.Picture("UI/Tile"));
        var view = root.Add(
            new AbilityListElement
            {
                _enableBtnSprite = Skin.ButtonSprite(SkinColor.Green),
                _disableBtnSprite = Skin.ButtonSprite(SkinColor.Grey),
                _meatSprite = Skin.Picture(ECurrencyType.Meat),
                _amberSprtie = Skin.Picture(ECurrencyType.Amber),
                _upgradeSlotAnim = root.AddTriggers(UIClips.Still(), UIClips.Punch("UpEffect", "Frame", 1.2f)),
            }
        );

        // The chain ends on the icon, so the field holds the icon and not its frame.
        view.IMG_Icon = root.AddFrame(SkinColor.Gold, 132, 136)
            .At(Alignment.MiddleLeft, 22, 2)
            .AddIcon(null, 104)
            .At(0, 3);
        AddTexts(view);
        AddBuying(view);
        view.GO_FX_LevelUp = AddCheer(root);

        // The cover is added last so that it lies over the texts, the button and the cheer.
        var cover = root.AddLockCover(lockSize: 0);
        // The button spans 20 to 270 from the right edge and this hint 10 to 280, so it hides the
        // button with 10 to spare on each side.
        var hint = cover.AddImage("UI/Round").Tinted(Skin.Ink).Sized(ButtonWidth + 20, Height - 16);
        hint.At(Alignment.MiddleRight, 10).AddIcon("Icons/Lock", 72).At(0, 32);
        view._stars = TierBlock.AddStars(hint.AddRow(spacing: 0).AlongBottom(52, y: 14), 50, showsUnlit: false);
        view.GO_Lock = cover.Tinted(Skin.Shadow.WithAlpha(0.55f)).Hidden().Object;
        return root;
    }

    private static void AddTexts(AbilityListElement view)
    {
        // A line ends at 608 (172 + 436), just short of the button, whose left edge is at 618 (888
        // - 20 - 250).
        Label Line(TextStyle style, float y) =>
            view.AddLabel("", style).Aligned(Alignment.MiddleLeft).Sized(436, 50).At(Alignment.TopLeft, TextLeft, y);

        view.TMP_Title = Line(TextStyle.Heading with { Size = 42 }, 14);
        view.TMP_Description = Line(TextStyle.Note, 58);

        var values = view.AddRow(spacing: 10, Alignment.MiddleLeft).Sized(320, 50).At(Alignment.TopLeft, TextLeft, 104);
        view.TMP_CurrValue = values.AddWord("0", TextStyle.Gain with { Color = Skin.Ink });
        view.IMG_Arrow = values.AddIcon("Icons/ArrowRight", 38);
        view.TMP_NextValue = values.AddWord("0", TextStyle.Gain);
    }

    private static void AddBuying(AbilityListElement view)
    {
        view.TMP_Level = view.AddLabel("", TextStyle.Note with { Bold = true })
            .Sized(ButtonWidth, 44)
            .At(Alignment.TopRight, 20, 11);

        view.BTN_Buy = view.AddButton(null).Named("Buy").Sized(ButtonWidth, 110).At(Alignment.BottomRight, 20, 14);
        view.RTF_Buy = view.BTN_Buy.RectTransform;
        view.RTF_Onboarding_Buy = view.BTN_Buy.AddTouchSpot(0.06f, 0.85f);
        // The MAX label and the meat price share the button's face, so only one of them should
        // show at a time.
        view.TMP_Max = view.BTN_Buy.AddLabel("MAX").Fill(Skin.ButtonFace);
        (_, view.IMG_Resource_Main, view.TMP_Price_Button_Main) = view.BTN_Buy.AddPrice(
            "Icons/Meat",
            style: TextStyle.Caption with
            {
                Size = 38,
            }
        );

        // The right inset of 276 puts this price 6 to the left of the button.
        var amber = view.AddRect("Amber").Sized(170, 60).At(Alignment.BottomRight, ButtonWidth + 26, 16);
        (_, view.IMG_Resource_Sub, view.TMP_Price_Button_Sub) = amber.AddPrice("Icons/Amber", style: TextStyle.Gain);
    }

    // A flash over the row and an arrow that rises from the icon; both end invisible.
    private static SceneObject AddCheer(SceneObject row)
    {
        // Clip length and both tracks use this one value, so the flash and the arrow end together.
        const float seconds = 0.5f;
        var cheer = row.AddGroup("Cheer");
        // The flash lies over the buy button, and presses must go through it while it plays.
        cheer.BlocksRaycasts = false;
        cheer.AddImage("UI/Round").Fill(6).Tinted("#FFE58A90");
        // The clip overwrites the arrow's own position, from -30 to 45. The zero-sized parent
        // keeps its place in the row, so the arrow can move relative to it.
        cheer.AddRect("Rise").Sized(0).At(Alignment.MiddleLeft, 140).AddIcon("Icons/ArrowUp", 76).Named("Arrow");
        return cheer
            .Playing(
                new AnimationClip("Cheer", seconds)
                    .Number<CanvasGroup>("", (group, alpha) => group.Alpha = alpha, (0, 1), (seconds, 0, Easing.In))
                    .Anchored("Rise/Arrow", (0, new Vector2(0, -30)), (seconds, new Vector2(0, 45), Easing.Out))
            )
            .Hidden()
            .Object;
    }
}
