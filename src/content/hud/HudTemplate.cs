/*
 * Assembles the whole HUD and returns the UIManager that holds its views. Build makes two nested
 * canvases: the root for bars, buttons and screens, and OverWorld for what floats above the scene,
 * such as the joypad, the compass, the texts and the damage flash. The work is left to HudBars,
 * HudScreens, CheatPanel and Steering, which also use the extension methods declared here.
 */
namespace Tarnholt.Content;

/// <summary>The HUD of the game scene. It keeps to the top 310 and the bottom 360 units of the screen.</summary>
internal static class HudTemplate
{
    public static UIManager Build()
    {
        var root = Skin.ScreenCanvas("RootUI", CanvasOrder.Hud, new SceneObject("UI"));
        var overWorld = Skin.ScreenCanvas("OverWorld", CanvasOrder.FloatingText, root);

        // The views are added back to front.
        var joypad = Steering.Joypad(overWorld);
        // Initializers run in the order written, and each adds its objects at once. Moving a line
        // therefore changes what is drawn on top among views on the same canvas. The joypad is
        // made beforehand because the compass needs it and must lie over it.
        return root.Add(
            new UIManager
            {
                _canvas = root.RectTransform,
                _panelJoypad = joypad,
                _navigationView = Steering.Compass(overWorld, root.RectTransform, joypad),
                _textView = FloatingTexts(overWorld, root.RectTransform),
                _damageView = HudScreens.DamageFlash(overWorld),
                _middleUIView = HudBars.Middle(root),
                _bottomUIView = HudBars.Bottom(root),
                _topUIView = HudBars.Top(root),
                _cheatView = CheatPanel.Build(root),
                _failView = HudScreens.Death(root),
                _optionPopupView = HudScreens.Options(root),
                _fadeInOutView = HudScreens.Curtain(root),
            }
        );
    }

    /// <summary>A point that is positioned in screen units from the bottom left.</summary>
    public static RectTransform AddScreenAnchor(this EngineObject parent) =>
        parent.AddRect("Anchor").Sized(0).At(Alignment.BottomLeft).RectTransform;

    /// <summary>A group over the whole parent that is invisible at first and never takes the pointer.</summary>
    public static CanvasGroup AddOverlay(this EngineObject parent, string name)
    {
        var group = parent.AddGroup(name);
        // Must be undone by the view that owns the group, or its content never appears.
        group.Hide();
        return group;
    }

    private static TextView FloatingTexts(SceneObject parent, RectTransform canvas)
    {
        var root = parent.AddRect("TextView").Fill();
        var warning = root.AddRect("RequireLevel").Sized(0).Hidden();
        // Lifts the warning above the HUD's buttons, although the other texts stay at the order of
        // their own canvas.
        warning.Add(new Canvas { SortingOrder = CanvasOrder.HudButtons + 1, OverrideSorting = true });
        // The sign hangs 40 above a parent without size, so the parent marks the exact point and
        // the sign moves with it.
        var sign = warning.AddPill(470, 92).At(0, 40);
        sign.AddIcon("Icons/Lock", 104).At(Alignment.MiddleLeft, -26);
        return root.Add(
            new TextView
            {
                RTF_Root = root.RectTransform,
                RTF_AnchorTarget = root.AddScreenAnchor(),
                _RTF_Canvas = canvas,
                _requireLevelText = warning.Add(
                    new RequireLevelText
                    {
                        RTF_Root = warning.RectTransform,
                        TMP_requireLevelText = sign.AddLabel("", TextStyle.Caption with { Size = 52 })
                            .Fill(84, 0, 24, 0),
                        _appearAnimCurve = PooledViews.Overshoot,
                        _disappearAnimCurve = Curve.EaseIn(),
                    }
                ),
            }
        );
    }
}
