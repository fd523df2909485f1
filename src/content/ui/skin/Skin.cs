namespace Tarnholt.Content;

/// <summary>
/// The look of every screen, as builders: <c>panel.AddButton("Buy").Sized(300, 120).At(Alignment.BottomCenter, y: 40)</c>.
/// </summary>
/// <remarks>
/// A builder adds a centred child to a scene object or to a component's object, and returns what a view will want to
/// keep. Only panels, dims, buttons and scroll lists take the pointer.
/// </remarks>
internal static partial class Skin
{
    public const float Margin = 32;

    public static readonly Color Ink = "#4A2E1C";
    public static readonly Color FaintInk = "#86643F";
    public static readonly Color Cream = "#FFF4DC";
    public static readonly Color Shadow = "#1E120BB8";

    /// <summary>The sprite at a path that must exist.</summary>
    public static Sprite Picture(string path) =>
        Resources.Load<Sprite>(path) ?? throw new ArgumentException($"There is no sprite \"{path}\".", nameof(path));

    public static Sprite Picture(ECurrencyType currency) => Picture($"Icons/Currency_{(int)currency}");

    public static Sprite ButtonSprite(SkinColor color) => Picture($"UI/Button_{color}");

    public static Sprite FillSprite(SkinColor color) => Picture($"UI/Fill_{color}");

    public static Sprite FrameSprite(SkinColor color) => Picture($"UI/Frame_{color}");

    public static SkinColor ColorOf(EAllyRarityType rarity) =>
        rarity switch
        {
            EAllyRarityType.Uncommon => SkinColor.Green,
            EAllyRarityType.Rare => SkinColor.Blue,
            EAllyRarityType.Epic => SkinColor.Purple,
            EAllyRarityType.Legendary => SkinColor.Gold,
            _ => SkinColor.Grey,
        };

    /// <summary>A canvas over the whole screen, at one of the orders of <see cref="CanvasOrder"/>.</summary>
    public static SceneObject ScreenCanvas(string name, int order, SceneObject? parent = null)
    {
        var root = SceneObject.NewRect(name, parent).Fill();
        root.Add(new Canvas { SortingOrder = order, OverrideSorting = true });
        return root;
    }

    /// <summary>A canvas that stands in the world, <paramref name="worldWidth"/> world units wide.</summary>
    public static SceneObject WorldCanvas(string name, SceneObject? parent, float width, float height, float worldWidth)
    {
        var root = SceneObject.NewRect(name, parent).Sized(width, height).Scaled(worldWidth / width);
        root.Add(new Canvas { Space = CanvasSpace.World });
        return root;
    }

    /// <summary>
    /// Fades a world canvas while it is under the HUD's top bar or the quest list; <paramref name="extent"/> is what it
    /// shows, when that reaches past its rect.
    /// </summary>
    public static SceneObject ClearOfTopBar(this SceneObject canvas, RectTransform? extent = null)
    {
        canvas.Add(
            new TopBarFader
            {
                _area = extent ?? canvas.RectTransform,
                _group = canvas.Add(new CanvasGroup { BlocksRaycasts = false }),
                _barHeight = HudBars.TopBarHeight,
            }
        );
        return canvas;
    }

    /// <summary>Makes world signs fade under this piece of the HUD while it shows.</summary>
    public static T KeepingSignsClear<T>(this T widget)
        where T : Component
    {
        widget.Object.Add(new KeepsSignsClear { _area = widget.RectTransform });
        return widget;
    }

    /// <summary>An empty rect; with no parent, <see cref="SceneObject.NewRect"/> starts a template.</summary>
    public static SceneObject AddRect(this EngineObject parent, string name) =>
        SceneObject.NewRect(name, ObjectOf(parent));

    /// <summary>A rect over its whole parent that fades and locks what is in it.</summary>
    public static CanvasGroup AddGroup(this EngineObject parent, string name) =>
        parent.AddRect(name).Fill().Add<CanvasGroup>();

    /// <summary>A rect over the part of the screen that no notch covers.</summary>
    public static SceneObject AddSafeArea(this EngineObject parent) =>
        parent.AddRect("SafeArea").Fill().Add<Quorvane.UI.Util.SafeAreaFitter>().Object;

    internal static SceneObject ObjectOf(EngineObject widget) => widget as SceneObject ?? ((Component)widget).Object;
}
