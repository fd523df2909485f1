/*
 * Adds a press button, an empty-place object and an onboarding target to the pooled cell.
 */
namespace Tarnholt;

/// <summary>The widgets of <see cref="AllyCollectionCardView"/>.</summary>
public abstract class AllyCollectionCardView_Base : PooledUIBase
{
    internal Button BTN_Button = null!;
    internal SceneObject GO_AllyEmptyCard = null!;
    internal RectTransform RTF_Onboarding_Button = null!;
}
