/*
 * Adds the price area and two captions to the shared action button.
 */
namespace Tarnholt;

/// <summary>The widgets of <see cref="AllyUpgradeButton"/>.</summary>
public abstract class AllyUpgradeButton_Base : AllyActionButton
{
    internal SceneObject GO_UpgradeRect = null!;
    internal Label TMP_Upgrade = null!;
    internal Label TMP_Max = null!;
}
