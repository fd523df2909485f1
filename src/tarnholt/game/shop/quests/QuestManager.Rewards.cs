/*
 * Pays out a finished quest; QuestManager.OnComplete calls GrantReward before it marks the quest
 * completed. A main quest with a stone number in its reward name gives a stone, a sub quest gives
 * currency or experience, and anything else gets nothing here.
 */
namespace Tarnholt;

public static partial class QuestManager
{
    private static void GrantReward(QuestData quest, Vector3 spreadPos)
    {
        if (QuestDataModel.GetStoneIndex(quest) is { } stoneIdx)
        {
            _evolutionStonePopup?.EvtClosePopup += _evtCloseEvolutionPopup;
            // The stone is recorded even if there is no popup to show it, since the popup calls
            // are skipped on null.
            _questUserData.SetStoneReceived(stoneIdx);
            _evolutionStonePopup?.GatherStone(stoneIdx);
        }
        else if (quest.QuestType == EQuestType.Sub)
        {
            GrantSubReward(quest.RewardType, quest.reward_value, spreadPos);
            AudioHelper.PlaySFX(AudioName.Heal_3, pitch: 1.5f);
        }
    }

    private static void GrantSubReward(EQuestRewardType type, int amount, Vector3 spreadPos)
    {
        switch (type)
        {
            case EQuestRewardType.Key_A:
                KeyA_HUD.InitStaticCachePos(spreadPos);
                KeyA_HUD.SetSpreadPosByCachePos();
                CurrencyManager.AddCurrencyAmount(ECurrencyType.Key_A, amount);
                break;
            case EQuestRewardType.Exp:
                ExpHUD.EnableUseAbsorbFx(true);
                // The quest's position is set before the amount changes and the middle position
                // after it, so the order of these three lines matters; Meat does the same.
                ExpHUD.SetSpreadQuestPos(spreadPos);
                UserData.Exp += amount;
                ExpHUD.SetSpreadMiddlePos();
                break;
            case EQuestRewardType.Meat:
                MeatHUD.SetSpreadQuestPos(spreadPos);
                CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, amount);
                // Also counted as collected meat, so an active GetMeat quest whose condition_param
                // is the Quest method moves on by the same amount.
                EventCollector.AddEventCount(GlobalEventType.GetMeat, amount, (int)EGettingCurrencyMethod.Quest);
                MeatHUD.SetSpreadMiddlePos();
                break;
            case EQuestRewardType.Amber:
                CurrencyManager.AddCurrencyAmount(ECurrencyType.Amber, amount);
                break;
            case EQuestRewardType.Gem:
                CurrencyManager.AddCurrencyAmount(ECurrencyType.Gem, amount);
                break;
            case EQuestRewardType.Key_B:
                CurrencyManager.AddCurrencyAmount(ECurrencyType.Key_B, amount);
                break;
        }
    }
}
