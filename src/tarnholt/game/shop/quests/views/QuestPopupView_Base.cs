/*
 * Declares the popup's widgets; BTN_Complete both confirms and completes, with TMP_Button's text
 * telling which, while BTN_Close only closes.
 */
namespace Tarnholt;

/// <summary>The widgets of <see cref="QuestPopupView"/>.</summary>
public abstract class QuestPopupView_Base : UIBase
{
    internal Animator AMT_BG = null!;
    internal Button BTN_Complete = null!;
    internal Button BTN_Close = null!;
    internal Image IMG_ConditionIcon = null!;
    internal Image IMG_RewardIcon = null!;
    internal Label TMP_ConditionCount = null!;
    internal Label TMP_RewardCount = null!;
    internal Label TMP_Title = null!;
    internal Label TMP_Description = null!;
    internal Label TMP_Button = null!;
}
