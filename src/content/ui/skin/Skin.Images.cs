namespace Tarnholt.Content;

internal static partial class Skin
{
    /// <summary>A sprite at its native size, sliced if it has a border.</summary>
    public static Image AddImage(this EngineObject parent, string path) =>
        parent.AddRect(Path.GetFileName(path)).Showing(Picture(path)).Sized(Picture(path).Size.X, Picture(path).Size.Y);

    /// <summary>A picture that keeps its proportions inside a square. Without a path, the view sets the sprite.</summary>
    public static Image AddIcon(this EngineObject parent, string? path, float size = 96) =>
        parent
            .AddRect("Icon")
            .Sized(size)
            .Add(
                new Image
                {
                    Sprite = path is null ? null : Picture(path),
                    PreserveAspect = true,
                    RaycastTarget = false,
                }
            );

    /// <summary>
    /// A rect with an icon and an amount, for a view that sets the two side by side and fits the rect around them. The
    /// icon is scaled so that a sprite as wide as the given one shows at the given width.
    /// </summary>
    public static (SceneObject Root, Image Icon, Label Amount) AddIconAndAmount(
        this EngineObject parent,
        string name,
        Sprite sizedBy,
        float iconWidth,
        Func<SceneObject, Label> amount
    )
    {
        var root = parent.AddRect(name);
        var icon = root.AddIcon(null).Scaled(iconWidth / sizedBy.Size.X);
        var label = amount(root);
        label.ShrinkToFit = false;
        return (root, icon, label);
    }

    /// <summary>Gives an object that has no graphic yet, such as a template's root, a sprite.</summary>
    public static Image Showing(this SceneObject target, Sprite sprite) =>
        target.Add(
            new Image
            {
                Sprite = sprite,
                Type = sprite.Border == Vector4.Zero ? ImageType.Simple : ImageType.Sliced,
                RaycastTarget = false,
            }
        );

    /// <summary>A plain colour over the whole parent.</summary>
    public static Image AddColor(this EngineObject parent, Color color) =>
        parent.AddRect("Color").Fill().Add(new Image { Color = color, RaycastTarget = false });

    /// <summary>Darkens what is behind the parent, and keeps the pointer from it.</summary>
    public static Image AddDim(this EngineObject parent) => parent.AddColor(Shadow).Named("Dim").Blocking();

    /// <summary>The cream panel with the dark outline.</summary>
    public static Image AddPanel(this EngineObject parent, float width, float height) =>
        parent.AddImage("UI/Panel").Sized(width, height).Blocking();

    /// <summary>A sunken area in a panel, for a list or a picture.</summary>
    public static Image AddInset(this EngineObject parent) => parent.AddImage("UI/Inset").Fill();

    /// <summary>A raised light card, for a row of a list.</summary>
    public static Image AddTile(this EngineObject parent, float width, float height) =>
        parent.AddImage("UI/Tile").Sized(width, height);

    /// <summary>A coloured card, for a portrait or a product.</summary>
    public static Image AddFrame(this EngineObject parent, SkinColor color, float width, float height) =>
        parent.AddImage($"UI/Frame_{color}").Named("Frame").Sized(width, height);

    /// <summary>A dark see-through capsule, for a counter or a timer over the world.</summary>
    public static Image AddPill(this EngineObject parent, float width, float height = 64) =>
        parent.AddImage("UI/Pill").Sized(width, height).Tinted(Shadow.WithAlpha(0.6f));

    /// <summary>A speech bubble that points down.</summary>
    public static Image AddBubble(this EngineObject parent, float width, float height)
    {
        var bubble = parent.AddImage("UI/Bubble").Sized(width, height);
        bubble.AddImage("UI/BubbleTail").At(Alignment.BottomCenter, y: -35);
        return bubble;
    }

    /// <summary>Covers a tile or a frame with a lock, and swallows presses.</summary>
    public static Image AddLockCover(this EngineObject parent, float lockSize = 96)
    {
        var cover = parent.AddImage("UI/Round").Named("Lock").Fill().Tinted(Shadow).Blocking();
        cover.AddIcon("Icons/Lock", lockSize);
        return cover;
    }

    /// <summary>The pulsing mark on a corner that says there is something to do.</summary>
    public static Image AddRedDot(this EngineObject parent) =>
        parent.AddImage("UI/RedDot").At(Alignment.TopRight, -8, -8).OutOfLayout().Playing(UIClips.Pulse());

    /// <summary>Slowly turning rays of light, to go behind a reward.</summary>
    public static Image AddRays(this EngineObject parent, float size, Color color) =>
        parent.AddImage("UI/Rays").Sized(size).Tinted(color).Playing(UIClips.Spin(seconds: 18));

    public static Image AddSpinner(this EngineObject parent, float size = 96) =>
        parent.AddImage("UI/Spinner").Sized(size).Playing(UIClips.Spin(seconds: 1));

    /// <summary>The tapping guide hand. The rect that is returned is the point that the finger touches.</summary>
    public static SceneObject AddHand(this EngineObject parent)
    {
        var tip = parent.AddRect("Hand").Sized(0).Turned(20);
        tip.AddRect("Tap").Sized(0).Playing(UIClips.Bob(-30)).AddIcon("Icons/Hand", 180).At(13, -80);
        return tip;
    }

    /// <summary>
    /// Where the tutorial's hand touches a button: a rect over the whole button whose pivot is that spot, given in
    /// shares from the bottom left. The tutorial's mask still centres on the button. A spot near the lower corner that
    /// faces the middle of the screen keeps the hand, which hangs towards the middle, off the button's text.
    /// </summary>
    public static RectTransform AddTouchSpot(this EngineObject button, float x, float y)
    {
        var spot = button.AddRect("TouchSpot").Fill().OutOfLayout().RectTransform;
        spot.Pivot = new Vector2(x, y);
        spot.SetOffsets(Vector2.Zero, Vector2.Zero);
        return spot;
    }

    /// <summary>A full-screen backdrop with faint footprints, bones and eggs. It takes the pointer.</summary>
    public static Image AddBackdrop(this EngineObject parent, Color color)
    {
        const int side = 360;
        var backdrop = parent.AddColor(color).Named("Backdrop").Blocking();
        var pattern = backdrop.AddGrid(side, side, columns: 3, spacing: 0).Fill();
        for (var i = 0; i < 3 * Scalar.CeilToInt(Platform.ScreenSize.Y / side); i++)
            pattern.AddImage("UI/Pattern").Tinted(Color.White.WithAlpha(0.09f));
        return backdrop;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes it take the pointer.</summary>
    public static T Blocking<T>(this T graphic)
        where T : Graphic
    {
        graphic.RaycastTarget = true;
        return graphic;
    }
}
