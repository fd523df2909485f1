/*
 * Checks the shipped quests against the rest of the content: that givers hand out all of them, and
 * that each can be completed and displayed. Both tests load the real tables first. The first
 * compares the quest lists of the givers with the quest table, and the second builds a panel for
 * each quest and asks IsRaisedInFreePlay whether its condition can be met.
 */
namespace Tarnholt.Tests.Content;

public class CampaignQuestTests
{
    [Fact]
    public void Every_quest_has_a_giver_and_the_main_ones_award_each_stone_once() =>
        TestGame.Run(game =>
        {
            game.LoadTables();
            QuestDataModel.Init();
            var quests = DataBase.GetValues<QuestData>();
            // A giver without a list counts as having an empty one, which then fails the demand
            // for a Sub quest below.
            var chains = CreatureKit.QuestGivers.Select(giver => QuestDataModel.GetQuestIDList(giver) ?? []).ToList();
            Assert.All(
                chains,
                chain => Assert.Contains(chain, id => DataBase.Get<QuestData>(id)?.QuestType == EQuestType.Sub)
            );
            // Both sides are sorted and compared whole, so a quest that no giver has fails just
            // like one that appears in two chains.
            Assert.Equal(quests.Select(quest => quest.id).Order(), chains.SelectMany(chain => chain).Order());
            Assert.Equal([10, 11, 13, 14], QuestDataModel.GetQuestIDList(NpcType.Cross)?.Take(4));
            // Quests without a stone yield null, which OfType drops. What remains must be 0 to 7,
            // each once.
            Assert.Equal(Enumerable.Range(0, 8), quests.Select(QuestDataModel.GetStoneIndex).OfType<int>().Order());
        });

    [Fact]
    public void Every_quest_counts_something_that_free_play_raises_and_fits_its_panel() =>
        TestGame.Run(game =>
        {
            game.LoadTables();
            var list = QuestList.Build(Skin.ScreenCanvas("Hud", CanvasOrder.Hud));
            Assert.All(
                DataBase.GetValues<QuestData>(),
                data =>
                {
                    var quest = new QuestInstance(data, 0);
                    var text = Assert.IsType<QuestPanel>(list.AddPanel(quest)).TMP_Instruction;
                    Assert.True(
                        data.condition_value > 0 && IsRaisedInFreePlay(data),
                        $"Quest {data.id} cannot be done."
                    );
                    // A brace left in the text means that a placeholder was not filled in.
                    Assert.False(text.Overflows || text.Text.Contains('{'), text.Text);
                    Assert.NotNull(quest.ConditionTypeIcon);
                    Assert.NotNull(quest.RewardTypeIcon);
                }
            );
        });

    /// <summary>
    /// Tells whether ordinary play can advance the quest, judged by its condition type and
    /// parameter. A specific enemy must exist in the enemy table, meat and amber must come from
    /// killing enemies, and eggs must be 1 to 3. The general counters take no parameter but 0. A
    /// type not named here fails, so a quest with a new type needs a case of its own.
    /// </summary>
    private static bool IsRaisedInFreePlay(QuestData quest) =>
        quest.ConditionType switch
        {
            GlobalEventType.Kill_SpecificEnemy => EnemyUnitData.GetDataByModelType(quest.condition_param) is not null,
            GlobalEventType.GetMeat or GlobalEventType.GetAmber => quest.condition_param
                == (int)EGettingCurrencyMethod.KillingEnemy,
            GlobalEventType.OpenEgg => quest.condition_param is >= 1 and <= 3,
            GlobalEventType.Kill
            or GlobalEventType.Collect
            or GlobalEventType.Upgrade
            or GlobalEventType.Move
            or GlobalEventType.SpendMeat => quest.condition_param == 0,
            _ => false,
        };
}
