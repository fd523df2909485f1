namespace Tarnholt;

/// <summary>The holder of a button's icon in flight.</summary>
public sealed class MoveButton : UIBase
{
    internal RectTransform RTF_IconRoot = null!;
    internal RectTransform? _icon = null;
}
