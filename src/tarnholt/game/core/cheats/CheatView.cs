/*
 * Show offers the opening button in development builds and starts with the panel closed. A press
 * arrives at OnButtonEvent, which looks the button up in the table from Cheats and runs its
 * action. Apart from opening and closing the panel, the actions work on the game's own user data
 * and managers.
 */
namespace Tarnholt;

/// <summary>A panel of developer shortcuts, which exists for the player only in development builds.</summary>
public sealed class CheatView : CheatView_Base
{
    private const int CURRENCY_GRANT = 10000;
    private const int LEGENDARY_EGG_ID = 6;

    public void Show()
    {
        BTN_Cheat1.Object.SetActive(BuildSetting.IS_DEV);
        GO_Panel.SetActive(false);
    }

    /// <summary>
    /// Hides only the opening button; an open panel stays as it is.
    /// </summary>
    public void Hide() => BTN_Cheat1.Object.SetActive(false);

    public override void OnButtonEvent(Button button)
    {
        // Checked here too, so that a press in another build does nothing even if a button is
        // showing. A button missing from the table is ignored.
        if (BuildSetting.IS_DEV)
            Cheats().GetValueOrDefault(button)?.Invoke();
    }

    private static void Grant(ECurrencyType type) => CurrencyManager.AddCurrencyAmount(type, CURRENCY_GRANT);

    /// <summary>
    /// Built anew for each press, which only creates the actions; none runs until it is invoked, so
    /// values such as MaxExp are read at that moment. With a MaxExp of 250, BTN_ExpPercent adds 50.
    /// A new button needs an entry here to have any effect.
    /// </summary>
    private Dictionary<Button, Action> Cheats() =>
        new()
        {
            [BTN_Cheat1] = () => GO_Panel.SetActive(true),
            [BTN_Close] = () => GO_Panel.SetActive(false),
            [BTN_Meat] = () => Grant(ECurrencyType.Meat),
            [BTN_Amber] = () => Grant(ECurrencyType.Amber),
            [BTN_Gem] = () => Grant(ECurrencyType.Gem),
            [BTN_Key] = () => Grant(ECurrencyType.Key_A),
            [BTN_Exp] = () => UserData.Exp += 100,
            [BTN_ExpPercent] = () => UserData.Exp += UserData.LevelData.MaxExp / 5,
            [BTN_Tier1] = () => AbilityManager.DEV_TierUpForced(1),
            [BTN_Tier2] = () => AbilityManager.DEV_TierUpForced(2),
            [BTN_Tier3] = () => AbilityManager.DEV_TierUpForced(3),
            [BTN_Tier4] = () => AbilityManager.DEV_TierUpForced(4),
            [BTN_Tier5] = () => AbilityManager.DEV_TierUpForced(5),
            [BTN_SpecialUpgrade] = AbilityManager.ShowSpecialAbilityPopup,
            [BTN_FinishMainQuest] = () => QuestManager.DEV_ForcedCompleteQuest(EQuestType.Main),
            [BTN_FinishSubQuest] = () => QuestManager.DEV_ForcedCompleteQuest(EQuestType.Sub),
            [BTN_ResetAllCurrency] = CurrencyManager.DEV_ResetAllCurrency,
            [BTN_Reward] = () => IngameRVManager.DEV_GetRVReward(5),
            [BTN_ChangeUI] = GemSubscriptionManager.DEV_CheatNextDay,
            [BTN_Card503] = () => GachaManager.TryAccquireCard(503, 1, true),
            [BTN_Card502] = () => GachaManager.TryAccquireCard(502, 1, true),
            [BTN_Gacha] = () => GachaManager.TryGacha(LEGENDARY_EGG_ID, 1000, true, false),
        };
}
