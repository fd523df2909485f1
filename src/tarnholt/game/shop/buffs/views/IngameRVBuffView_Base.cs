/*
 * Declares widget references that must be assigned before the derived view uses them.
 */
namespace Tarnholt;

/// <summary>The widgets of <see cref="IngameRVBuffView"/>.</summary>
public abstract class IngameRVBuffView_Base : UIBase
{
    internal Button BTN_RVBuff = null!;
    internal CanvasGroup CVG_Contents = null!;
    internal RectTransform RTF_Onboarding_RVBuff = null!;
}
