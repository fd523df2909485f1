/*
 * Holds the widget references that OptionPopupView works with; they start as null despite their
 * types, so they must be assigned before it is shown or pressed.
 */
namespace Tarnholt;

/// <summary>The widgets of the <see cref="OptionPopupView"/>.</summary>
public abstract class OptionPopupView_Base : UIBase
{
    internal Button BTN_Close = null!;
    internal Button BTN_Sound = null!;
    internal Button BTN_Haptic = null!;
    internal SceneObject GO_Root = null!;
    internal SceneObject GO_SoundOn = null!;
    internal SceneObject GO_SoundOff = null!;
    internal SceneObject GO_HapticOn = null!;
    internal SceneObject GO_HapticOff = null!;
}
