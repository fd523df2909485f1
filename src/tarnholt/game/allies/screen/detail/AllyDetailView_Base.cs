/*
 * Holds the close button, the images and the labels that Refresh fills. TMP_IsMaxExp is switched
 * on and off as a whole, and its text is not written there.
 */
namespace Tarnholt;

/// <summary>The widgets of <see cref="AllyDetailView"/>.</summary>
public abstract class AllyDetailView_Base : AnimatedUIBase
{
    internal Button BTN_Close = null!;
    internal Image IMG_ThumbnailBG = null!;
    internal Image IMG_Thumbnail = null!;
    internal RectTransform RTF_Onboarding_Close = null!;
    internal Label TMP_Name = null!;
    internal Label TMP_Rarity = null!;
    internal Label TMP_Level = null!;
    internal Label TMP_IsMaxExp = null!;
    internal Label TMP_AllyDesc = null!;
    internal Label TMP_SkillDesc = null!;
}
