/*
 * Adds the grid layout, the scroll view and a title label to an animated panel.
 */
namespace Tarnholt;

/// <summary>The widgets of <see cref="AllyCollectionScrollView"/>.</summary>
public abstract class AllyCollectionScrollView_Base : AnimatedUIBase
{
    internal GridLayoutGroup GLG_LayoutGroup = null!;
    internal ScrollView SR_ScrollView = null!;
    internal Label TMP_Title = null!;
}
