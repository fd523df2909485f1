namespace Tarnholt.Content;

/// <summary>The ally screen: the team and the collection under a view into the cave, and the cards that open over them.</summary>
/// <remarks>Its parts fade and never move, since the tutorial takes a button's position as soon as it is asked for.</remarks>
internal static partial class AllyScreen
{
    private const float TeamTop = 850;
    private const float CollectionTop = 1160;
    private const int PreviewPixels = 720;

    public static void Register() => Resources.Register(AllyManagementManager.VIEW_ORIGIN_PATH, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject(AllyManagementManager.VIEW_ORIGIN_PATH);
        var preview = new RenderTexture(PreviewPixels, PreviewPixels);
        var canvas = Skin.ScreenCanvas("Canvas", CanvasOrder.Screen, root);
        canvas.Add<CanvasGroup>();
        canvas.AddColor(Color.Clear).Blocking();
        canvas.AddImage("UI/Panel").Span(0, 0, 1, 1, new Insets(-24, -80, -24, TeamTop)).Blocking();
        var templates = canvas.AddRect("Templates").Hidden();
        var team = Team(canvas, templates);
        var collection = Collection(canvas, templates);
        var close = canvas
            .AddRoundButton("Icons/Cross", SkinColor.Red)
            .Named("Close")
            .At(Alignment.TopRight, Skin.Margin, Skin.Margin);
        var detail = Detail(canvas, preview);
        var purse = canvas.AddRect("Purse").Fill().Hidden();
        purse.AddCounter<MeatHUD>().At(Alignment.TopLeft, 52, 56);
        purse.AddCounter<GemHUD>().At(Alignment.TopLeft, 348, 56);

        var ui = new AllyManagementCanvas
        {
            BTN_Close = close,
            RTF_Close = close.RectTransform,
            RTF_Onboarding_Close = close.AddTouchSpot(0.2f, 0.2f),
            ANI_Animation = root.AddClips(Opening("Default", 0, 0), Opening("Show", 0, 1), Opening("Hide", 1, 0)),
            _teamView = team,
            _collectionView = collection,
            _detailView = detail,
            _levelUpView = LevelUp(canvas, preview),
        };
        return root.Add(new AllyManagementView { _ui = canvas.Add(ui), _world = World(root, preview) }).Object;
    }

    // While the screen is closed, its counters must leave the counting to the HUD's, and its camera need not film.
    private static AnimationClip Opening(string name, float fromAlpha, float toAlpha)
    {
        var (isOpen, seconds) = (toAlpha > 0, 0.2f * MathF.Abs(toAlpha - fromAlpha));
        return new AnimationClip(name, seconds)
            .Number<CanvasGroup>("Canvas", (group, alpha) => group.Alpha = alpha, (0, fromAlpha), (seconds, toAlpha))
            .Flag<CanvasGroup>("Canvas", (group, open) => group.Interactable = group.BlocksRaycasts = open, (0, isOpen))
            .Active("Canvas/Purse", (0, isOpen))
            .Active("World/Set", (0, isOpen));
    }

    private static AllyManagementWorld World(SceneObject root, RenderTexture preview)
    {
        var world = root.AddObject("World", Vec.Left * 3000);
        var set = world.AddObject("Set").Hidden();
        var bed = MeshBuilder.Make(mesh =>
        {
            mesh.Bedding(0.95f, stalks: 10);
            mesh.Rim(0.95f, 0.09f, twigs: 18);
        });
        set.AddObject("Bed").Showing(bed);
        var stand = set.AddObject("Stand", yaw: 32)
            .Add(
                new PreviewAllyModel
                {
                    _layerMask = Layers.Mask("Preview"),
                    _aniController = CreatureKit.AllyPreviewController,
                }
            );
        var camera = set.AddObject("Camera")
            .Add(
                new Camera
                {
                    FieldOfView = 26,
                    Target = preview,
                    ClearColor = Color.Clear,
                    CullingMask = stand._layerMask,
                }
            );
        camera.Transform.LocalRotation = Rot.Euler(14, 0, 0);
        camera.Transform.LocalPosition = Vec.Up * 0.85f - camera.Transform.Forward * 5.9f;
        set.SetLayerWithChildren("Preview");
        return world.Add(
            new AllyManagementWorld
            {
                _camera = camera,
                _root = set.Transform,
                _model = stand,
            }
        );
    }

    private static AllyTeamView Team(SceneObject canvas, SceneObject templates)
    {
        var team = canvas.AddRect("Team").AlongTop(CardHeight, TeamTop + 76);
        team.AddRect("Title").Sized(440, 128).At(Alignment.TopCenter, y: -140).AddRibbon("Your team", 440);
        return team.Add(new AllyTeamView { _root = team.AddRow(CardSpacing).Transform, _origin = SlotView(templates) });
    }

    private static AllyCollectionView Collection(SceneObject canvas, SceneObject templates)
    {
        var collection = canvas.AddRect("Collection").Fill(20, 0, 20, CollectionTop);
        return collection.Add(
            new AllyCollectionView { _scrollView = Grid(collection, templates), _selectionView = Selection(collection) }
        );
    }

    private static AllyCollectionScrollView Grid(SceneObject parent, SceneObject templates)
    {
        var group = parent.AddGroup("Grid");
        var title = group.AddLabel("Collection", TextStyle.Heading).AlongTop(64);
        foreach (var x in (int[])[-200, 200])
            title.AddIcon("Icons/Bone", 56).At(x, 0);
        var scroll = group
            .AddInset()
            .Fill(0, -40, 0, 68)
            .AddScrollGrid(CardWidth, CardHeight, columns: 5, CardSpacing)
            .Fill(0, 40, 0, 8);
        return group.Object.Add(
            new AllyCollectionScrollView
            {
                ANI_Animation = group.AddClips(UIClips.Still("Default"), UIClips.FadeIn(), UIClips.FadeOut()),
                TMP_Title = title,
                SR_ScrollView = scroll,
                GLG_LayoutGroup = scroll.Content.Object.GetOrAdd<GridLayoutGroup>(),
                _root = scroll.Content,
                _origin = Cell(templates),
            }
        );
    }

    private static AllySelectionView Selection(SceneObject parent)
    {
        var group = parent.AddGroup("Selection");
        var panel = group.AddInset().Fill(0, 24, 0, 10);
        panel
            .AddRect("Pointer")
            .Sized(100)
            .At(Alignment.TopCenter, y: 36)
            .AddIcon("Icons/ArrowUp", 100)
            .Playing(UIClips.Bob());
        panel.AddLabel("Pick the slot for this ally", TextStyle.Heading).AlongTop(70, 150);
        panel.AddLabel("Tap the card to cancel", TextStyle.Note).AlongBottom(60, 50);
        var holder = panel.AddRect("Holder").At(0, -50).Scaled(1.45f).AddRect("Selected");
        var card = new AllySelectionCard { BTN_Button = AsCell(holder), _card = Card(holder) };
        return group.Object.Add(
            new AllySelectionView
            {
                ANI_Animation = group.AddClips(UIClips.Hidden(), UIClips.FadeIn(), UIClips.FadeOut()),
                _selectionCard = holder.Add(card),
            }
        );
    }
}
