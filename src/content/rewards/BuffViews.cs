/*
 * Builds the HUD button and the popup for the timed boosts, and hands their widgets to the view
 * classes that drive them. Register only stores two factories under the paths of RVBuffManager;
 * the objects are built when a factory runs. The popup stacks one row per buff, and each row holds
 * two complete faces, activated and deactivated, that lie on the same spot. Pictures and most
 * texts are left empty here for the views to fill.
 */
namespace Tarnholt.Content;

/// <summary>The buff button of the HUD and the popup that it opens.</summary>
internal static class BuffViews
{
    /// <summary>
    /// Counts the popup's rows only. The HUD button has its own list of three spots, so another
    /// buff needs a change in both places.
    /// </summary>
    private const int BuffCount = 3;
    private const float RowWidth = 860;
    private const float RowHeight = 250;

    public static void Register()
    {
        Resources.Register(RVBuffManager.INGAME_RV_BUFF_VIEW_PATH, () => HudButton().Object);
        Resources.Register(RVBuffManager.RV_BUFF_POPUP_VIEW_PATH, () => Popup().Object);
    }

    private static IngameRVBuffView HudButton()
    {
        var root = SceneObject.NewRect("IngameRVBuffView").Fill();
        var contents = root.AddGroup("Contents");
        var group = contents.AddGroup("Button");
        var button = group
            .AddButton(null, SkinColor.Cream)
            .Sized(170)
            .At(Alignment.TopRight, Skin.Margin, 330)
            .KeepingSignsClear();
        // Left, middle and right, with the middle icon 32 units higher; the order of the spots is
        // the order of the icon views.
        Vector2[] spots = [new(-40, 12), new(0, 44), new(40, 12)];
        List<RVBuffIconView> icons = [.. spots.Select(spot => Icon(button, spot))];
        button.AddLabel("Boosts", TextStyle.Small).AlongBottom(48, y: 10);
        return root.Add(
            new IngameRVBuffView
            {
                BTN_RVBuff = button,
                CVG_Contents = contents,
                CVG_Button = group,
                RTF_IngameRVBuffView = root.RectTransform,
                RTF_RVBuff = button.RectTransform,
                RTF_Onboarding_RVBuff = button.RectTransform,
                _rvBuffIconViews = icons,
            }
        );
    }

    private static RVBuffIconView Icon(Button button, Vector2 spot)
    {
        var holder = button.AddRect("Buff").Sized(72).At(spot.X, spot.Y);
        // At 120 against the icon's 72, the rays stand out by 24 on each side. They start hidden
        // and spin on an animator of their own, which the view gets as _activatedAnim.
        var shine = holder.AddImage("UI/Rays").Sized(120).Tinted("#FFB52E").Hidden().Object;
        var spin = shine.Add(new Animator { Controller = new AnimatorController("Shine").States(UIClips.Spin(6)) });
        return holder.Add(new RVBuffIconView { _iconImg = holder.AddIcon(null, 72), _activatedAnim = spin });
    }

    private static RVBuffPopupView Popup()
    {
        var root = Skin.ScreenCanvas("RVBuffPopupView", CanvasOrder.Popup);
        // No motion: the tutorial reads the free button's place in the frame in which this opens.
        var popup = root.AddPopup("Boosts", 960, 1060, SkinColor.Blue, popsUp: false);
        popup.Body.AddLabel("Boosts only run down while you play.", TextStyle.Note).AlongBottom(60);
        // GO_Root and CVG_Content are the popup's own root inside the canvas, while the view
        // itself sits on the canvas object, so hiding GO_Root leaves the view's object active.
        return root.Add(
            new RVBuffPopupView
            {
                BTN_Close = popup.Close,
                CVG_Dimd = popup.Dim.Object.Add<CanvasGroup>(),
                CVG_Content = popup.Root,
                GO_Root = popup.Root.Object,
                RTF_Panel = popup.Panel.RectTransform,
                _rvBuffDetailViews = [.. Enumerable.Range(0, BuffCount).Select(index => Row(popup.Body, index))],
            }
        );
    }

    private static RVBuffDetailView Row(SceneObject body, int index)
    {
        // Rows are 272 apart: they start at 16, 288 and 560, and the last ends at 810.
        var row = body.AddRect($"Buff_{index}")
            .Sized(RowWidth, RowHeight)
            .At(Alignment.TopCenter, y: 16 + index * (RowHeight + 22));
        // Both faces fill the row, so just one may be shown at a time; a new row starts as
        // deactivated.
        var off = Face.On(row.AddTile(RowWidth, RowHeight));
        var on = Face.On(row.AddFrame(SkinColor.Gold, RowWidth, RowHeight).Hidden());
        var video = AtButtonPlace(off.Root.AddVideoButton("Get"));
        // The free button lies exactly over the video button and starts hidden. Both belong to the
        // deactivated face and vanish with it.
        var free = AtButtonPlace(off.Root.AddButton("Free")).Hidden();
        // The clock takes the buttons' place on the activated face; the second Sized call cuts its
        // height from 120 to 84.
        var clock = AtButtonPlace(on.Root.AddPill(0)).Sized(240, 84);
        // The name hangs on the row and not on a face, so one label serves both states. Kind,
        // percent and duration exist once per face and have to be filled on each.
        return row.Add(
            new RVBuffDetailView
            {
                BTN_Get = video,
                BTN_GetFree = free,
                RTF_Onboarding_GetFree = free.AddTouchSpot(0.15f, 0.2f),
                RTF_Buff_Activated = on.Root,
                RTF_Buff_Deactivated = off.Root,
                IMG_Buff_Activated = on.Picture,
                IMG_Buff_Deactivated = off.Picture,
                TMP_Buff_Name = Line(row, TextStyle.Heading, y: 26),
                TMP_Type_Activated = on.Kind,
                TMP_Type_Deactivated = off.Kind,
                TMP_Percent_Activated = on.Percent,
                TMP_Percent_Deactivated = off.Percent,
                TMP_Duration_Activated = on.Duration,
                TMP_Duration_Deactivated = off.Duration,
                TMP_Time = clock.AddLabel(),
            }
        );
    }

    /// <summary>
    /// Returns the widget's own type, so that calls such as Hidden can follow without a cast.
    /// </summary>
    private static T AtButtonPlace<T>(T widget)
        where T : Component => widget.Sized(240, 120).At(Alignment.MiddleRight, 26);

    /// <summary>
    /// The text starts at 232, clear of the picture, which ends at 22 + 196 = 218. At the default
    /// width it ends at 582, and the button begins at 860 - 26 - 240 = 594.
    /// </summary>
    private static Label Line(EngineObject parent, TextStyle style, float y, float x = 0, float width = 350) =>
        parent
            .AddLabel("", style)
            .At(Alignment.TopLeft)
            .Sized(width, 60)
            .At(Alignment.TopLeft, 232 + x, y)
            .Aligned(Alignment.MiddleLeft);

    /// <summary>What both faces of a row show.</summary>
    private sealed record Face(RectTransform Root, Image Picture, Label Kind, Label Percent, Label Duration)
    {
        /// <summary>
        /// Called once per card, so each face owns its labels. The lower line is a tight fit:
        /// percent from 232 to 402, clock icon from 410 to 462, duration from 470 to 582.
        /// </summary>
        public static Face On(Image card)
        {
            card.AddIcon("Icons/Clock", 52).At(Alignment.TopLeft, 410, 156);
            return new Face(
                card.RectTransform,
                card.AddIcon(null, 196).At(Alignment.MiddleLeft, 22),
                Line(card, TextStyle.Body, y: 86),
                Line(card, TextStyle.Caption with { Size = 52, Color = "#A5E66F" }, y: 152, width: 170),
                Line(card, TextStyle.Heading with { Size = 38 }, y: 152, x: 238, width: 112)
            );
        }
    }
}
