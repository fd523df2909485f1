/*
 * Declares the widget references of a popup row, which must be assigned before its Init runs.
 */
namespace Tarnholt;

/// <summary>The widgets of <see cref="RVBuffDetailView"/>.</summary>
public abstract class RVBuffDetailView_Base : UIBase
{
    internal Button BTN_Get = null!;
    internal Button BTN_GetFree = null!;
    /// <summary>
    /// RVBuffDetailView shows one of these two roots at a time.
    /// </summary>
    internal RectTransform RTF_Buff_Activated = null!;
    internal RectTransform RTF_Buff_Deactivated = null!;
    internal RectTransform RTF_Onboarding_GetFree = null!;
    internal Image IMG_Buff_Activated = null!;
    internal Image IMG_Buff_Deactivated = null!;
    internal Label TMP_Buff_Name = null!;
    /// <summary>
    /// Type, percent and duration have a label on each face, and both must get the same text.
    /// </summary>
    internal Label TMP_Type_Activated = null!;
    internal Label TMP_Type_Deactivated = null!;
    internal Label TMP_Percent_Activated = null!;
    internal Label TMP_Percent_Deactivated = null!;
    internal Label TMP_Duration_Activated = null!;
    internal Label TMP_Duration_Deactivated = null!;
    internal Label TMP_Time = null!;
}
