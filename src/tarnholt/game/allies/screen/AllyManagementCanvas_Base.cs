/*
 * Holds the widget references the canvas works with; IMG_SAMPLE may be absent, so its use needs a
 * null check.
 */
namespace Tarnholt;

/// <summary>The widgets of <see cref="AllyManagementCanvas"/>.</summary>
public abstract class AllyManagementCanvas_Base : AnimatedUIBase
{
    internal Button BTN_Close = null!;
    internal Image? IMG_SAMPLE = null;
    internal RectTransform RTF_Onboarding_Close = null!;
}
