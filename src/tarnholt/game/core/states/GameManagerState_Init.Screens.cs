/*
 * Reacts to the cave, the ability popup and the shop being opened or closed, through handlers that
 * Init_Field passes to their managers. Each one ends in OnOpenScreen or OnCloseScreen, which keep
 * the flags in Managers.OpenScreens that InGame reads when it starts. Whatever a show handler
 * hides or disables, its hide twin must give back.
 */
namespace Tarnholt.Manager;

public sealed partial class GameManagerState_Init
{
    private void OnShowAllyView()
    {
        var field = Managers;
        field.CamTracker.Enabled = false;
        field.CaveController.Show(field.CamTracker.Transform);
        field.UIManager.EnableJoypad(false);
        field.UIManager.Hide_TopView();
        RVBuffManager.HideButtonRoot();
        GemSubscriptionManager.HideEnterButtonRoot();
        IngameRVManager.SetCovered(true);
        OnboardingManager.SetCaptionCovered(true);
        field.Player.StopAnimIdleWalk();
        OnOpenScreen(EOpenScreens.Ally);
    }

    private void OnHideAllyView()
    {
        var field = Managers;
        field.CamTracker.Enabled = true;
        field.CaveController.Hide();
        RVBuffManager.ShowButtonRoot();
        GemSubscriptionManager.ShowEnterButtonRoot();
        IngameRVManager.SetCovered(false);
        OnboardingManager.SetCaptionCovered(false);
        field.UIManager.EnableJoypad(true);
        field.UIManager.Show_TopView();
        OnCloseScreen(EOpenScreens.Ally);
    }

    private void OnShowSpecialAbility() => OnOpenScreen(EOpenScreens.AbilityPopup);

    private void OnHideSpecialAbility() => OnCloseScreen(EOpenScreens.AbilityPopup);

    private void OnShowShop_MeatAndAmber()
    {
        ShopManager.ShowShop(OnHideView, true);
        OnShowView();
    }

    private void OnShowView() => OnOpenScreen(EOpenScreens.Shop);

    private void OnHideView() => OnCloseScreen(EOpenScreens.Shop);

    private void OnOpenScreen(EOpenScreens screen)
    {
        Managers.OpenScreens |= screen;
        CharacterBase.SetCanDamaged(false);
    }

    /// <summary>
    /// Clears one flag and leaves the others: with AbilityPopup and Shop both open, closing the
    /// shop leaves AbilityPopup set and damage off. A running LevelUp sequence keeps damage off
    /// too.
    /// </summary>
    private void OnCloseScreen(EOpenScreens screen)
    {
        Managers.OpenScreens &= ~screen;
        CharacterBase.SetCanDamaged(Managers is { OpenScreens: EOpenScreens.None, IsInSequence: false });
    }
}
