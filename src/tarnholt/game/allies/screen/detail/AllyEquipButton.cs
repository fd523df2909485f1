namespace Tarnholt;

/// <summary>The button that puts an ally into the team or takes it out, or says why it cannot.</summary>
public sealed class AllyEquipButton : AllyEquipButton_Base
{
    public void Refresh(IAllyInst? ally, bool isEquippable)
    {
        if (ally is null)
        {
            Log.Error("");
            return;
        }

        var isActive = ally.IsCollected && isEquippable;
        Show(ally, isActive);
        TMP_Unequip.Object.SetActive(isActive && ally.IsEquipped);
        TMP_Equip.Object.SetActive(isActive && !ally.IsEquipped);
        TMP_NeedSlot.Object.SetActive(ally.IsCollected && !isEquippable);
        TMP_NotCollected.Object.SetActive(!ally.IsCollected);
    }

    public OnboardingInfo Onboarding_EquipButton() => OnboardingTarget;
}
