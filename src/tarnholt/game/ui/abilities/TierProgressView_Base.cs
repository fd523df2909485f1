/*
 * Holds the widget references of the tier bar. Either price icon may be null, and TierProgressView
 * counts those present to know how many costs to expect.
 */
namespace Tarnholt;

/// <summary>The widgets of the <see cref="TierProgressView"/>.</summary>
public abstract class TierProgressView_Base : UIBase
{
    internal Button BTN_Upgrade = null!;
    internal SceneObject GO_UpgradeBtn = null!;
    internal SceneObject GO_Resource_Sub_Block = null!;
    internal Image? IMG_Resource_Sub = null;
    internal Image? IMG_Resource_Main = null;
    internal Label TMP_TierUpgreadeProgress = null!;
    internal Label TMP_Price_Sub = null!;
    internal Label TMP_Price_Main = null!;
}
