/*
 * Registers builders for the button cinematic and for two button icons under resource paths, so
 * Register has to run before those paths are asked for. Build makes two layers that start hidden:
 * the card with the announcement, and the flight that moves the icon. An IngameButtonsCinematic
 * receives the parts of both, and the canvas component refers to it.
 */
namespace Tarnholt.Content;

/// <summary>The card that announces a new HUD button, and the buttons' icons that fly from it.</summary>
internal static class UnlockCinematic
{
    private const float IconSize = 340;

    public static void Register()
    {
        Resources.Register(IngameButtonManager.CANVAS_PATH, () => Build().Object);
        Resources.Register("IngameButton/Icon_CombatBuff", BoostsIcon);
        Resources.Register("IngameButton/Icon_MonthlyCard", PassIcon);
    }

    private static SceneObject BoostsIcon()
    {
        var face = ButtonFace();
        // At a size of 76, the lower two icons meet in the middle and reach 76 to either side,
        // within the face's half width of 85.
        face.AddIcon("RVBuff/MeatAmount_Ingame_ICN_Activated", 76).At(-38, -12);
        face.AddIcon("RVBuff/AttackDamage_Ingame_ICN_Activated", 76).At(0, 38);
        face.AddIcon("RVBuff/Exp_Ingame_ICN_Activated", 76).At(38, -12);
        return face;
    }

    private static SceneObject PassIcon()
    {
        var face = ButtonFace();
        face.AddIcon("Shop/Icon/monthnormal").Span(0.12f, 0.17f, 0.88f, 0.93f);
        return face;
    }

    private static SceneObject ButtonFace() =>
        SceneObject.NewRect("Icon").Sized(170).Showing(Skin.ButtonSprite(SkinColor.Cream)).Object;

    private static IngameButtonsCanvas Build()
    {
        var root = Skin.ScreenCanvas("IngameButtonsCanvas", CanvasOrder.Cinematic);
        var view = root.AddRect("Cinematic").Fill();
        var card = view.AddGroup("Card").Hidden();
        card.AddDim();
        card.AddRays(1000, SkinColor.Gold.Face().WithAlpha(0.7f)).At(0, 140);
        var flight = view.AddRect("Flight").Fill().Hidden();
        // The icon root and the flying button share IconSize, so the icon keeps its size when one
        // takes over from the other. The amplitude curve is 0 at both ends, so its effect is gone
        // at the start and at the landing.
        var cinematic = new IngameButtonsCinematic
        {
            GO_UnlockCinematic = card.Object,
            CVG_UnlockCinematic = card,
            ANI_UnlockCinematic = card.AddClips(Appear()),
            RTF_IconRoot = card.AddRect("IconRoot").Sized(IconSize).At(0, 140).RectTransform,
            TMP_Description = card.AddLabel("", TextStyle.Banner with { Size = 76 })
                .Named("Title")
                .Sized(1016, 120)
                .At(0, -200),
            GO_TapToContinue = card.AddLabel("Tap to continue").AlongBottom(80, y: 400).Playing(UIClips.Blink()).Object,
            BTN_TapToContinue = card.AddTapArea(),
            GO_MoveIconCinematic = flight,
            _moveButton = flight.AddRect("MoveButton").Sized(IconSize).RectTransform,
            _speedCurve = Curve.EaseInOut(),
            _scaleCurve = Curve.EaseInOut(),
            _amplitudeCurve = Curve.Through((0, 0), (0.4f, 1), (1, 0)),
            _amplitude = 0.12f,
        };
        return root.Add(new IngameButtonsCanvas { _cinematic = view.Add(cinematic) });
    }

    /// <summary>
    /// The paths are the names of the card's children, so these must stay IconRoot and Title. The
    /// second key holds the title at 0 until 0.3 s; it is full at 0.65 s, after the icon at 0.45 s.
    /// </summary>
    private static AnimationClip Appear() =>
        new AnimationClip("Cinematic_Appear", 0.8f)
            .Number<CanvasGroup>("", (group, alpha) => group.Alpha = alpha, (0, 0), (0.2f, 1))
            .Scale("IconRoot", (0, 0), (0.45f, 1, Easing.Overshoot))
            .Scale("Title", (0, 0), (0.3f, 0), (0.65f, 1, Easing.Overshoot));
}
