namespace Tarnholt.Content;

/// <summary>The views that appear over creatures: floating numbers, the enemy panel and the comeback timer.</summary>
internal static class PooledViews
{
    public static readonly Curve Overshoot = Curve.Through((0, 0), (0.55f, 1.2f), (1, 1));

    // Measured so that one unit of the panel is one unit of the screen, at the camera's pitch and field of view.
    private const float PanelWorldUnits = 0.0094f;

    public static void Register()
    {
        EUIPoolType[] types = [EUIPoolType.Pool_Damage, EUIPoolType.Pool_Exp, EUIPoolType.Pool_EnemyInfoPanel];
        Resources.Register(
            $"{UIPool.PATH_NAME}/UIPool",
            () => new SceneObject("UIPool").Add(new UIPool { _uiPoolType = types }).Object
        );
        RegisterPool(EUIPoolType.Pool_Damage, Damage, capacity: 20);
        RegisterPool(EUIPoolType.Pool_Exp, Experience, capacity: 6);
        RegisterPool(EUIPoolType.Pool_EnemyInfoPanel, EnemyPanel, capacity: 8);
        Resources.Register($"{UIPool.PATH_NAME}/Footboard_Timer", () => ComebackTimer().Object);
    }

    private static void RegisterPool(EUIPoolType type, Func<UIPoolObject> build, int capacity) =>
        Resources.Register(
            $"{UIPool.PATH_NAME}/{type}",
            () =>
            {
                var prefab = build().Hidden();
                prefab._type = type;
                return new SceneObject(type.ToString())
                    .Add(new UIPoolElement { _prefab = prefab, _capacity = capacity })
                    .Object;
            }
        );

    // A champion takes hits from the whole team at once, ten a second and more, and a combo lands several in one
    // frame. The enemy's panel stands over its head, so the numbers burst below it, around the creature's feet:
    // each is pushed up and right by up to the spread and drawn left of and below its anchor by half of it, so
    // that the burst centres under the target, and it rises only so far that its top stays under the panel.
    private const float DamageSpread = 130;
    private const float DamageRise = 60;

    // A number never shrinks below this share of its size, so that it stays readable while it goes.
    internal const float SmallestShare = 0.8f;

    private static DamageText Damage()
    {
        var root = SceneObject.NewRect("Damage").Sized(260, 60);
        var text = new DamageText { _radiusForRandomPos = DamageSpread };

        // The shift grows with the text, so it is measured for a size between a plain and a critical hit.
        var shift = DamageSpread / (text._appearScale_normal + text._appearScale_critical);
        text.TMP_Damage = root.AddLabel("", TextStyle.Small with { Size = 24 }).At(-shift, 0);
        Floating(root, text, from: -DamageSpread - 60, to: -DamageSpread - 60 + DamageRise);
        text._floatingAnimCurve = Curve.Linear();
        return text;
    }

    private static ExpText Experience()
    {
        var root = SceneObject.NewRect("Exp").Sized(400, 70);
        var label = root.AddLabel().Tinted(SkinColor.Blue.Shades()[0]);
        return Floating(root, new ExpText { TMP_Exp = label, _appearScale = 1 }, from: -70, to: -10);
    }

    private static T Floating<T>(SceneObject root, T text, float from, float to)
        where T : FloatingText
    {
        text.RTF_Root = root.RectTransform;
        (text._startPosY, text._endPosY) = (from, to);
        text._appearAnimCurve = Overshoot;
        text._floatingAnimCurve = Curve.EaseOut();
        text._disappearAnimCurve = Curve.EaseIn();
        text._disappearScale = SmallestShare;
        return root.Add(text);
    }

    private static EnemyInfoPanelPoolObj EnemyPanel()
    {
        const float width = 360;
        var root = SceneObject.NewRect("EnemyInfoPanel").Sized(0);
        var panel = Skin.WorldCanvas("Panel", root, width, 0, width * PanelWorldUnits);
        var upper = panel.AddRow(spacing: 12).Named("Drops").AlongBottom(44, y: 46);
        var lower = panel.AddRow(spacing: 8).Named("Threat").AlongBottom(44);
        var health = lower.AddBar(SkinColor.Red, 140, 30, filled: 1);
        // The panel itself has no height; its top row is what would slip under the counters first.
        panel.ClearOfTopBar(extent: upper.RectTransform);
        var attack = Amount(lower, "Icons/Claw");
        var view = new EnemyInfoView
        {
            _group = panel.Add(new CanvasGroup { BlocksRaycasts = false }),
            _SLD_HpGauge = health.AsSlider(),
            _dropItemViews = [Drop(upper), Drop(upper), Drop(upper)],
            RTF_UpperGroup = upper.RectTransform,
            RTF_LowerGroup = lower.RectTransform,
            RTF_Attack = attack.Root,
            IMG_Attack = attack.Icon,
            TMP_DamageTxt = attack.Amount,
        };
        return root.Add(new EnemyInfoPanelPoolObj { _rootRtf = root.RectTransform, _enemyInfoView = panel.Add(view) });
    }

    private static PriceTag Amount(EngineObject row, string icon)
    {
        var tag = row.AddPrice(icon, style: TextStyle.Small);
        tag.Root.At(0, 0).Fitted();
        return tag;
    }

    private static DropItemView Drop(EngineObject row)
    {
        var (root, icon, amount) = Amount(row, "Icons/Meat");
        return root.Object.Add(new DropItemView { IMG_Item = icon, TMP_ItemValueTxt = amount });
    }

    private static Footboard_Timer ComebackTimer()
    {
        var root = new SceneObject("Footboard_Timer");

        // Turned back to read straight from the camera, and lifted off the ground, which it faces away from.
        var board = Skin.WorldCanvas("Board", root, 400, 400, worldWidth: 5.5f)
            .Turned(Footboard_Timer.YAW)
            .ClearOfTopBar();
        board.Transform.LocalPosition = new Vector3(0, 0, -0.1f);
        board.AddImage("UI/Circle").Fill().Tinted(Skin.Cream.WithAlpha(0.8f));
        board.AddImage("UI/Circle").Fill(14).Tinted(Skin.Ink.WithAlpha(0.85f));
        board.AddIcon("Icons/Skull", 104).At(0, 98);
        return root.Add(
            new Footboard_Timer
            {
                TMP_Description = board.AddLabel("Returns in").Sized(300, 60).At(0, 10),
                TMP_LeftTime = board.AddLabel("", TextStyle.Banner with { Size = 76 }).Sized(280, 100).At(0, -66),
            }
        );
    }
}
