/*
 * Declares the fold button, the viewport that bounds what is visible, and the content that holds
 * the panels.
 */
namespace Tarnholt;

/// <summary>The widgets of <see cref="QuestPanelView"/>.</summary>
public abstract class QuestPanelView_Base : UIBase
{
    internal Button BTN_Fold = null!;
    internal RectTransform RTF_Content = null!;
    internal RectTransform RTF_Viewport = null!;
}
