/*
 * Builds two parts of the HUD in code. Each method creates its objects under the given parent,
 * then adds the component that runs them with its references already filled in. Joypad has to come
 * first, since Compass takes the finished PanelJoypad and hands its frame to NeedleClearance as
 * the thing to keep clear of.
 */
namespace Tarnholt.Content;

/// <summary>The joypad and the compass.</summary>
internal static class Steering
{
    // The circle that the compass runs on is wider than the screen, so it is drawn this far inside it.
    private const float CompassInset = 230;

    public static PanelJoypad Joypad(SceneObject parent)
    {
        var panel = parent.AddColor(Color.Clear).Named("Joypad").Blocking();
        var group = panel.AddOverlay("Stick");
        var frame = group.AddImage("UI/Joypad_Frame").Sized(300).At(Alignment.BottomLeft);
        return panel.Object.Add(
            new PanelJoypad
            {
                _interactable = true,
                _group = group,
                _viewport = panel.RectTransform,
                _defaultRoot = panel.AddRect("Rest").At(Alignment.BottomCenter, y: 420).RectTransform,
                _frame = frame.RectTransform,
                _pad = frame.AddImage("UI/Joypad_Pad").Sized(130).RectTransform,
            }
        );
    }

    public static NavigationView Compass(SceneObject parent, RectTransform canvas, PanelJoypad joypad)
    {
        var group = parent.AddOverlay("NavigationView");
        var infos = group.AddRect("Infos").Sized(0);
        var needle = infos.AddRect("Needle").Sized(0);
        // The direction in which the arrow points at rest. It uses the same -REST_YAW as the arrow
        // icon below, so the two must change together.
        var ahead = Rot.Euler(0, 0, -NavigationView.REST_YAW).Rotate(Vec.Up).XY();
        // Both points lie behind the needle's pivot, so turning the needle carries them round it:
        // the disc at 230 units, the arrow at 230 - 74 = 156.
        var (center, tip) = (ahead * -CompassInset, ahead * (74 - CompassInset));

        var arrow = needle.AddIcon("Icons/ArrowUp", 76).At(tip.X, tip.Y).Turned(-NavigationView.REST_YAW);
        var upright = needle.AddImage("UI/Disc_Cream").Sized(112).At(center.X, center.Y);
        infos.Add(
            new NeedleClearance
            {
                _needle = needle.RectTransform,
                _measured = [upright.RectTransform, arrow.RectTransform],
                _keepClearOf = joypad._frame,
                _inward = -ahead,
            }
        );
        // The PopIn clip finds the disc by its path below this group, so "Infos" there must match
        // the name given above.
        return group.Object.Add(
            new NavigationView
            {
                IMG_Compass = arrow,
                IMG_House = upright.AddIcon("Icons/Home").Span(0.2f, 0.3f, 0.8f, 0.9f),
                TMP_Distance = upright.AddLabel("", TextStyle.Small).AlongBottom(44, y: -4, sides: -30),
                RTF_Root = canvas,
                RTF_Infos = infos.RectTransform,
                RTF_Anchor = group.AddScreenAnchor(),
                _RTF_Distance = upright.RectTransform,
                _CVG_Root = group,
                _AMT_Root = group.AddTriggers(
                    UIClips.Still(),
                    UIClips.PopIn("Appear", $"Infos/{needle.Name}/{upright.Name}", from: 0)
                ),
            }
        );
    }
}
