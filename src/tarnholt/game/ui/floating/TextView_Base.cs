namespace Tarnholt;

/// <summary>The widgets of the <see cref="TextView"/>.</summary>
public abstract class TextView_Base : UIBase
{
    internal RectTransform RTF_Root = null!;
    internal RectTransform RTF_AnchorTarget = null!;
}
