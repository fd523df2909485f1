using Quorvane.UIv2;

namespace Tarnholt.Content;

internal static partial class Skin
{
    /// <summary>The face of a button: what lies above its lip and inside its outline.</summary>
    public static readonly Insets ButtonFace = new(22, 20, 22, 8);

    /// <summary>A thick button, 320 by 120, which is grey while it is not interactable. Null leaves its face empty.</summary>
    public static Button AddButton(this EngineObject parent, string? caption, SkinColor color = SkinColor.Green)
    {
        var button = parent.AddImage($"UI/Button_{color}").Named("Button").Sized(320, 120).AsButton();
        button.DisabledSprite = ButtonSprite(SkinColor.Grey);
        if (caption is not null)
            button.AddLabel(caption, color == SkinColor.Cream ? TextStyle.Heading : TextStyle.Caption).Fill(ButtonFace);
        return button;
    }

    /// <summary>A blue button with the video icon before its caption.</summary>
    public static Button AddVideoButton(this EngineObject parent, string caption)
    {
        var button = parent.AddButton(null, SkinColor.Blue);
        button.AddPrice("Icons/Video", caption);
        return button;
    }

    public static Button AddRoundButton(
        this EngineObject parent,
        string icon,
        SkinColor color = SkinColor.Cream,
        float size = 112
    )
    {
        var button = parent.AddImage($"UI/Disc_{color}").Named("Button").Sized(size).AsButton();
        button.AddIcon(icon).Span(0.19f, 0.23f, 0.81f, 0.85f);
        return button;
    }

    /// <summary>The red cross, on its parent's top right corner.</summary>
    public static Button AddCloseButton(this EngineObject parent) =>
        parent.AddRoundButton("Icons/Cross", SkinColor.Red).Named("Close").At(Alignment.TopRight, -24, -28);

    /// <summary>A square button of the HUD, with a large icon and a caption across its foot.</summary>
    public static Button AddMenuButton(
        this EngineObject parent,
        string icon,
        string caption,
        SkinColor color = SkinColor.Cream,
        float size = 170
    )
    {
        var button = parent.AddButton(null, color).Sized(size);
        button.AddIcon(icon).Span(0.15f, 0.25f, 0.85f, 0.93f);
        button.AddLabel(caption, TextStyle.Small).AlongBottom(48, y: 6);
        return button;
    }

    /// <summary>An invisible button over the whole parent.</summary>
    public static Button AddTapArea(this EngineObject parent) =>
        parent.AddColor(Color.Clear).Named("TapArea").AsButton(bounces: false);

    /// <summary>Makes any picture a button. One that does not bounce is not darkened by a press either.</summary>
    public static Button AsButton(this Graphic face, bool bounces = true)
    {
        var button = face.Blocking().Object.Add<Button>();
        if (bounces)
            face.Object.Add<SimpleClickAnimation>();
        else
            button.PressedTint = Color.White;
        return button;
    }

    /// <summary>The first label on or below a widget, such as a button's caption.</summary>
    public static Label Caption(this EngineObject widget) =>
        ObjectOf(widget).GetInChildren<Label>(includeInactive: true)
        ?? throw new InvalidOperationException($"{widget.Name} has no label.");

    /// <summary>An icon and an amount, which stay centred in the parent, or on a button's face, as the text changes.</summary>
    public static PriceTag AddPrice(this EngineObject parent, string icon, string amount = "", TextStyle? style = null)
    {
        style ??= TextStyle.Caption;
        var row = parent.AddRow(spacing: 8).Named("Price").Fill(parent is Button ? ButtonFace : default);
        return new PriceTag(row.RectTransform, row.AddIcon(icon, style.Size * 1.5f), row.AddWord(amount, style));
    }
}
