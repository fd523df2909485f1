/*
 * Builds the object tree behind the onboarding view and registers its factory under
 * OnboardingManager.VIEW_PATH. The root holds two branches: a screen canvas with the caption, the
 * press blocker, the mask and the hand, and a plain world object with the arrow. Each helper adds
 * its own objects to the parent it is given and returns the component that refers to them, and
 * Build puts these components into the fields of the canvas and world views. What is built here is
 * the resting state.
 */
namespace Tarnholt.Content;

/// <summary>The tutorial's mask, hand, caption and input blocker, and its arrow in the world.</summary>
internal static class TutorialOverlay
{
    /// <summary>
    /// Serves both as the banner's object name and as the path by which the show clip finds it
    /// below the clip player, so the two must stay the same.
    /// </summary>
    private const string Banner = "Banner";

    public static void Register() => Resources.Register(OnboardingManager.VIEW_PATH, () => Build().Object);

    /// <summary>
    /// Initializers run in written order and each helper adds its object to the canvas as it runs.
    /// Swapping two of these assignments therefore swaps their layers on the screen.
    /// </summary>
    private static OnboardingView Build()
    {
        var root = new SceneObject("OnboardingView");
        var canvas = Skin.ScreenCanvas("Canvas", CanvasOrder.Tutorial, root);
        var world = root.AddObject("World");
        return root.Add(
            new OnboardingView
            {
                // Back to front: the mask's hole must be pressable while the blocker is on.
                _canvas = canvas.Add(
                    new OnboardingCanvas
                    {
                        _message = Message(canvas),
                        _rayBlocker = RayBlocker(canvas),
                        _blind = Blind(canvas),
                        _guideHands = Hands(canvas),
                    }
                ),
                _world = world.Add(new OnboardingWorld { _arrow = Arrow(world) }),
            }
        );
    }

    private static OnboardingMessage Message(SceneObject canvas)
    {
        // With the HUD, so that a popup or the shop covers it.
        var root = Skin.ScreenCanvas("Message", CanvasOrder.HudButtons, canvas);
        // Low, between the shop and upgrade buttons and under the joypad's ring, so neither covers the other.
        var text = root.AddRect("Text").Sized(0).At(Alignment.BottomCenter, y: 300);
        // The clip player sits on this group, so the empty path in the hide clip means the group
        // itself. That clip takes the lower of the present alpha and its own curve: a caption at 0
        // stays at 0 instead of flashing up to 1, and one at 0.4 holds there until the curve falls
        // below 0.4.
        var group = text.AddGroup("Fade");
        var banner = group.AddRect(Banner).Sized(620, 128);
        return root.Add(
            new OnboardingMessage
            {
                RTF_Self = root.RectTransform,
                RTF_Text = text.RectTransform,
                TMP_Text = banner.AddRibbon("", 620),
                ANI_Text = group.Object.Add(
                    new ClipPlayer
                    {
                        AutoPlay = OnboardingMessage.ANI_DEFAULT,
                        Clips =
                        [
                            UIClips.Hidden(OnboardingMessage.ANI_DEFAULT),
                            UIClips.Show(OnboardingMessage.ANI_SHOW, Banner),
                            // It fades from where it is: the step before may have shown no caption.
                            new AnimationClip(OnboardingMessage.ANI_HIDE, 0.15f).Number<CanvasGroup>(
                                "",
                                (fade, alpha) => fade.Alpha = MathF.Min(fade.Alpha, alpha),
                                (0, 1),
                                (0.15f, 0)
                            ),
                        ],
                    }
                ),
            }
        );
    }

    /// <summary>
    /// The clear image is there only to catch presses; the group around it is what the component
    /// gets to control.
    /// </summary>
    private static OnboardingRayBlocker RayBlocker(SceneObject canvas)
    {
        var group = canvas.AddGroup("RayBlocker");
        group.AddColor(Color.Clear).Blocking();
        return group.Object.Add(new OnboardingRayBlocker { CVG_Group = group });
    }

    private static OnboardingBlind Blind(SceneObject canvas)
    {
        var group = canvas.AddGroup("Blind");
        // The pivot lies on the edge that touches the hole, so a side grows only away from it.
        // Left with its pivot at x = -100 and a width of 500 covers -600 to -100.
        RectTransform Side(string name, Alignment edgeAtHole) =>
            group.AddDim().Named(name).At(0, 0).Sized(0).Pivoted(edgeAtHole).RectTransform;

        var blind = new OnboardingBlind
        {
            RTF_Self = group.RectTransform,
            CVG_Group = group,
            RTF_Left = Side("Left", Alignment.MiddleRight),
            RTF_Right = Side("Right", Alignment.MiddleLeft),
            RTF_Up = Side("Up", Alignment.BottomCenter),
            RTF_Down = Side("Down", Alignment.TopCenter),
            RTF_Target = group.AddRect("Target").Sized(200).RectTransform,
            _targetMargin = new Vector2(32),
            _frameOutset = 8,
        };
        // The tap area and the frame come after the initializer because the target must exist
        // first. The frame is added last and so lies over the four sides.
        blind.BTN_Button = blind.RTF_Target.AddTapArea();
        blind.RTF_Frame = group
            .AddImage("UI/Outline")
            .Named("Frame")
            .At(0, 0)
            .Tinted(SkinColor.Gold.Face())
            .RectTransform;
        return group.Object.Add(blind);
    }

    private static OnboardingGuideHands Hands(SceneObject canvas)
    {
        var root = canvas.AddRect("GuideHands").Fill();
        // Upright, so that mirroring it mirrors the tilt of the hand too.
        var tip = root.AddRect("Normal").Sized(0);
        tip.AddHand();
        var hand = tip.Add(new GuideHand { CVG_Group = tip.Add<CanvasGroup>() });
        return root.Add(
            new OnboardingGuideHands { _handInfos = [new() { HandType = EGuideHandType.Normal, Hand = hand }] }
        );
    }

    /// <summary>
    /// Root, model and body are nested so that the looping nudge writes only the body's local
    /// position and leaves the place of the two above it alone.
    /// </summary>
    private static OnboardingArrow Arrow(SceneObject world)
    {
        var root = world.AddObject("Arrow");
        var model = root.AddObject("Model");
        var body = model
            .AddObject("Body")
            .Showing(MeshBuilder.Make(ShapeArrow), new Material { ShadowColor = "#F0C890" });
        // The last key equals the first, so the loop restarts without a jump.
        body.Looping(
                new AnimationClip("Nudge", 0.8f, loop: true).Position(
                    "",
                    (0, Vector3.Zero),
                    (0.4f, Vec.Forward * 0.5f),
                    (0.8f, Vector3.Zero)
                )
            )
            .Add(new Outline { Color = Skin.Ink });
        var arrow = root.Add(new OnboardingArrow { _model = model, _scaleByLevels = [1, 1.3f, 1.6f, 1.75f, 1.85f, 2] });
        // The renderer exists because the body was given its mesh above; this must stay after that
        // step.
        root.Add(
            new GuideArrowClearance
            {
                _arrow = arrow,
                _shape = body.Get<MeshRenderer>()!,
                _barHeight = HudBars.TopBarHeight,
            }
        );
        return arrow;
    }

    private static void ShapeArrow(MeshBuilder mesh)
    {
        const float thickness = 0.28f;
        Color gold = "#FFD21F";
        // The turn holds until the method ends, so it applies to both slabs.
        using var lyingFlat = mesh.At(Vector3.Zero, new Vector3(90, 0, 0));
        // The shaft ends at 0.1 while the head starts at 0, and this overlap of 0.1 leaves no gap
        // between them.
        mesh.Slab(gold, thickness, new(-0.34f, -1), new(-0.34f, 0.1f), new(0.34f, 0.1f), new(0.34f, -1));
        mesh.Slab(gold, thickness, new(-0.85f, 0), new(0, 1.25f), new(0.85f, 0));
    }
}
