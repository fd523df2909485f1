/*
 * Adds four captions to the action button; Refresh shows the one matching the ally's state.
 */
namespace Tarnholt;

/// <summary>The widgets of <see cref="AllyEquipButton"/>.</summary>
public abstract class AllyEquipButton_Base : AllyActionButton
{
    internal Label TMP_Equip = null!;
    internal Label TMP_Unequip = null!;
    internal Label TMP_NotCollected = null!;
    internal Label TMP_NeedSlot = null!;
}
