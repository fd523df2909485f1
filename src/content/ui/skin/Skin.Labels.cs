namespace Tarnholt.Content;

internal static partial class Skin
{
    private const float OutlineShare = 0.11f;

    /// <summary>One centred line over the whole parent, which shrinks rather than spill. The default style is Caption.</summary>
    public static Label AddLabel(this EngineObject parent, string text = "", TextStyle? style = null)
    {
        style ??= TextStyle.Caption;
        return parent
            .AddRect("Label")
            .Fill()
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = style.Size,
                    MinFontSize = style.Size / 2,
                    ShrinkToFit = true,
                    Color = style.Color,
                    Bold = style.Bold,
                    OutlineWidth = style.Outlined ? style.Size * OutlineShare : 0,
                    OutlineColor = Ink,
                    RaycastTarget = false,
                }
            );
    }

    /// <summary>A label that is always as wide as its text, for a row.</summary>
    public static Label AddWord(this EngineObject parent, string text = "", TextStyle? style = null)
    {
        var label = parent.AddLabel(text, style).At(0, 0);
        label.ShrinkToFit = false;
        return label.Sized(label.PreferredWidth, label.PreferredHeight).Fitted();
    }

    /// <summary>A title on a ribbon. The ribbon is the label's parent.</summary>
    public static Label AddRibbon(
        this EngineObject parent,
        string title,
        float width = 680,
        SkinColor color = SkinColor.Orange
    ) =>
        parent
            .AddImage($"UI/Ribbon_{color}")
            .Named("Ribbon")
            .Sized(width, 128)
            .AddLabel(title, TextStyle.Title)
            .Fill(72, 28, 72, 6);

    /// <summary>A few letters on a tilted red seal, such as "x2". The seal is the label's parent.</summary>
    public static Label AddBadge(this EngineObject parent, string text, float size = 140) =>
        parent.AddImage("UI/Badge").Sized(size).Turned(10).AddLabel(text).Fill(size * 0.17f).Wrapped();

    public static Label Aligned(this Label label, Alignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static Label Wrapped(this Label label)
    {
        label.Wrap = true;
        return label;
    }
}
