/*
 * Builds the layers that lie over the HUD for a while. Each method returns a view that holds the
 * group or popup to reveal, and each of these starts hidden. Options, Death and Curtain get
 * canvases of their own, whose order decides what covers what, whereas DamageFlash is drawn within
 * the parent's canvas. Switch makes one row of the options.
 */
namespace Tarnholt.Content;

/// <summary>What covers the HUD at times: the options, the death screen, the damage flash and the curtain.</summary>
internal static class HudScreens
{
    public static OptionPopupView Options(SceneObject parent)
    {
        var root = Skin.ScreenCanvas("OptionPopupView", CanvasOrder.Popup, parent);
        var popup = root.AddPopup("Options", 840, 560);
        var rows = popup.Body.AddColumn(spacing: 24, Alignment.MiddleCenter);
        // Only the popup's root is hidden. The view sits on the canvas above it, which stays
        // active.
        var view = new OptionPopupView { GO_Root = popup.Root.Hidden().Object, BTN_Close = popup.Close };
        (view.BTN_Sound, view.GO_SoundOn, view.GO_SoundOff) = Switch(rows, "Sound", "Icons/Sound");
        (view.BTN_Haptic, view.GO_HapticOn, view.GO_HapticOff) = Switch(rows, "Vibration", "Icons/Haptic");
        return root.Add(view);
    }

    public static FailView Death(SceneObject parent)
    {
        // One step above the options, so the death screen covers them if both are open. The parts
        // added below are drawn in that order, with the texts last.
        var group = Skin.ScreenCanvas("FailView", CanvasOrder.Popup + 1, parent).AddOverlay("Screen");
        group.AddColor("#2A0A0AB8");
        group.AddImage("UI/Vignette").Fill().Tinted("#7A0F0F");
        group.AddIcon("Icons/Skull", 300).At(0, 330).Playing(UIClips.Wiggle());
        return group.Object.Add(
            new FailView
            {
                CVG_Root = group,
                TMP_YouAreDead = group.AddLabel("You went down!", TextStyle.Banner).Sized(1000, 140).At(0, 90),
                TMP_TapToRespawn = group
                    .AddLabel("Tap to wake up at your nest", TextStyle.Caption with { Size = 50 })
                    .Sized(1000, 80)
                    .At(0, -260)
                    .Playing(UIClips.Blink()),
                _showAnimCurve = Curve.EaseInOut(),
                _hideAnimCurve = Curve.EaseOut(),
            }
        );
    }

    public static DamageView DamageFlash(SceneObject parent)
    {
        var group = parent.AddOverlay("DamageView");
        group.AddImage("UI/Vignette").Fill().Tinted("#F2241C");
        // The empty path aims the clip at the group itself. Opacity jumps to 0.9 within 0.06
        // seconds and is back at 0 after 0.5, so the flash leaves nothing to clean up.
        var flash = new AnimationClip("Damaged", 0.5f).Number<CanvasGroup>(
            "",
            (target, alpha) => target.Alpha = alpha,
            (0, 0),
            (0.06f, 0.9f),
            (0.5f, 0)
        );
        return group.Object.Add(new DamageView { AMT_RedDamage = group.AddTriggers(UIClips.Still(), flash) });
    }

    public static FadeInOutView Curtain(SceneObject parent)
    {
        var group = Skin.ScreenCanvas("FadeInOutView", CanvasOrder.Curtain, parent).AddOverlay("Curtain");
        return group.Object.Add(
            new FadeInOutView
            {
                CVG_Root = group,
                IMG_Dimd = group.AddColor(Skin.Shadow.WithAlpha(1)),
                _animCurveFadeIn = Curve.EaseInOut(),
                _animCurveFadeOut = Curve.EaseInOut(),
            }
        );
    }

    private static (Button Button, SceneObject On, SceneObject Off) Switch(
        EngineObject parent,
        string name,
        string icon
    )
    {
        var row = parent.AddTile(740, 170);
        row.AddLabel(name, TextStyle.Heading).Fill(170, 0, 280, 0).Aligned(Alignment.MiddleLeft);
        // A clear image over the whole row catches the tap, so the icon and the name react as well
        // as the switch.
        var button = row.AddColor(Color.Clear).Named(name).AsButton(bounces: false);
        // Both states fill the same space and neither is hidden here; the view receives both so
        // that it can show the one that applies.
        return (button, State("On", icon, SkinColor.Green, 1), State("Off", icon + "_Off", SkinColor.Grey, -1));

        // The sign of side mirrors the switch: for On the knob sits at 72 and the caption at -42,
        // for Off at -72 and 42.
        SceneObject State(string caption, string picture, SkinColor color, int side)
        {
            var state = button.AddRect(caption).Fill();
            state.AddIcon(picture, 112).At(Alignment.MiddleLeft, 32);
            var track = state.AddBar(color, 220, 92, filled: 1);
            track.Track.At(Alignment.MiddleRight, 40);
            track.Text.Sized(110, 60).At(-side * 42, 2).Text = caption;
            track.Track.AddImage("UI/Disc_Cream").Sized(116).At(side * 72, 0);
            return state;
        }
    }
}
