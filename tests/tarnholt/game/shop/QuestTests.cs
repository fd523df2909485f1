/*
 * Tests quests from the giver's popup and the quest list through to rewards, stones and the save.
 * Start replaces the quest and giver tables, builds the views and returns the giver Cross; a
 * planted save must be in place before it. Visit opens the giver's popup as if the player had
 * walked up, and Count raises an event that quests may be waiting for. The giver's marks, the
 * panels and the saved record all follow QuestManager's active and completed quests, so tests
 * change one side and check the others.
 */
using static Tarnholt.Tests.Game.ViewProbes;

namespace Tarnholt.Tests.Game;

public class QuestTests
{
    private const string SaveName = "save_quest_user_data";

    /// <summary>
    /// Quests 1, 2 and 3 form the chain of Cross, and quest 4 belongs to Blue. Quest 2 counts only
    /// meat events with parameter 1, quest 3 gives a stone, and quest 4 points to a next quest that
    /// has no row.
    /// </summary>
    private static readonly string[] Quests =
    [
        "id: 1, quest_type: 3, condition_type: 2, condition_value: 10, reward_type: 1, reward_value: 7, next_id: 2, desc: 'Hunt {0}'",
        "id: 2, quest_type: 3, condition_type: 12, condition_param: 1, condition_value: 5, reward_type: 12, reward_value: 3, next_id: 3",
        "id: 3, quest_type: 2, condition_type: 5, condition_value: 1, reward_type: 5, reward_value: 1",
        "id: 4, quest_type: 3, condition_type: 4, condition_value: 9, accumulate: true, reward_type: 11, next_id: 99",
    ];

    private static int _stoneSequences;

    private static QuestPanelView List => The<QuestPanelView>();

    [Fact]
    public void A_chain_runs_from_the_first_visit_to_the_stone() =>
        TestGame.Run(game =>
        {
            var giver = Start(game);
            Assert.True(giver._exclamationMark.IsActive);
            Visit(game, giver);
            var popup = The<QuestPopupView>();
            // The condition value fills the placeholder of the description, so 'Hunt {0}' reads
            // Hunt 10.
            Assert.Equal(("Hunt 10", "好"), (popup.TMP_Description.Text, popup.TMP_Button.Text));
            game.TapOn(popup.BTN_Complete);
            Assert.False(popup.Object.IsActive);

            Count(game, GlobalEventType.Kill, 8);
            // At 8 of 10 the tap must not complete the quest.
            game.TapOn(Panel(1));
            Count(game, GlobalEventType.Kill, 4);
            // The count goes from 8 to 12 and then stops: an achieved quest keeps its overshoot
            // but ignores later kills.
            Count(game, GlobalEventType.Kill, 1);
            Assert.Equal("12/10", Panel(1)._progressView.Text);
            Assert.Equal(NPC.State.Active, giver.CurrState);
            // The second tap follows at once and must not pay the reward of 7 again.
            game.TapOn(Panel(1), thenSeconds: 0);
            game.TapOn(Panel(1));
            Assert.Equal(7, ECurrencyType.Meat.GetCurrency());

            // These 50 carry the wrong parameter, so quest 2 stays at 0.
            Count(game, GlobalEventType.GetMeat, 50, param: 2);
            Assert.Equal("0/5", Panel(2)._progressView.Text);
            Count(game, GlobalEventType.GetMeat, 5, param: 1);
            game.TapOn(Panel(2));
            Count(game, GlobalEventType.Move, 1);
            // Quest 3 is achieved by a single move, but here it is handed in to the giver, who
            // shows a question mark.
            Assert.True(giver._questionMark?.IsActive);

            Visit(game, giver);
            Assert.Equal("完成", popup.TMP_Button.Text);
            game.TapOn(popup.BTN_Complete, thenSeconds: 0.4);
            var stones = The<EvolutionStonePopupView>();
            // The stone popup is still coming in. Hiding the quest popup now must not stop it from
            // showing its count and close button half a second later.
            QuestManager.HidePopup();
            Assert.False(stones.BTN_Close.Object.IsActive);
            game.Host.Run(0.5);
            Assert.Equal("1/8", stones._progressView.Text);
            game.TapOn(stones.BTN_Close);
            // Opening and closing the stone popup again must not play the stone sequence a second
            // time.
            QuestManager.ShowEvolutionStonePopup();
            game.Host.Run(0.5);
            game.TapOn(stones.BTN_Close);
            Assert.Equal(1, _stoneSequences);
            // Quest 3 has no successor, so the giver leaves.
            Assert.False(giver.Object.IsActive);

            QuestManager.Save();
            Assert.Equal(
                """{"CompletedQuestID":[1,2,3],"ReceivedStoneIdx":[2],"ActiveQuestID":[],"ActiveQuestProgression":[]}""",
                Saved(SaveName)
            );
            // A completed quest cannot be received again.
            Assert.Null(QuestManager.ReceiveQuest(1));
        });

    [Fact]
    public void A_quest_completed_from_the_list_cannot_be_completed_again_from_its_open_popup() =>
        TestGame.Run(game =>
        {
            // Quest 3 is restored with its single step done, so both the panel and the popup offer
            // to complete it.
            Plant(SaveName, """{"CompletedQuestID":[1,2],"ActiveQuestID":[3],"ActiveQuestProgression":[1]}""");
            var giver = Start(game);
            Visit(game, giver);
            var popup = The<QuestPopupView>();
            Assert.Equal("完成", popup.TMP_Button.Text);

            Panel(3).BTN_Complete.OnClick.Invoke();
            game.Host.Run(1.5);
            game.TapOn(The<EvolutionStonePopupView>().BTN_Close);
            Assert.True(popup.Object.IsActive);
            // The popup stayed open over a quest that is already completed, so its button must
            // have nothing left to hand out.
            game.TapOn(popup.BTN_Complete);
            Assert.Equal([2], QuestManager.GetReceivedStoneIdxSet());
            Assert.Empty(QuestManager.ActiveQuests);
            Assert.False(giver.Object.IsActive);
        });

    [Fact]
    public void A_giver_restored_on_an_achieved_inner_quest_drops_its_mark_for_the_next() =>
        TestGame.Run(game =>
        {
            // Quest 1 is restored as achieved at 10 of 10. Id 55 has no row and quest 4 has no
            // progress beside it, so neither becomes active.
            Plant(SaveName, """{"ActiveQuestID":[1,55,4],"ActiveQuestProgression":[10,1]}""");
            var giver = Start(game);
            Assert.Equal(NPC.State.Achieved, giver.CurrState);
            game.TapOn(Panel(1));
            // Quest 2 takes over with nothing counted yet, so the giver must lose its achieved
            // state.
            Assert.Equal(NPC.State.Active, giver.CurrState);
            Assert.Equal([2], QuestManager.ActiveQuests.Select(quest => quest.ID));
        });

    [Fact]
    public void A_load_rebuilds_the_stones_and_brings_accumulating_quests_up_to_date() =>
        TestGame.Run(game =>
        {
            // The save names no stones, so stone 2 has to be derived from completed quest 3. Quest
            // 4 accumulates, so its saved 2 gives way to the event total of 6, which must be added
            // before Start.
            Plant(SaveName, """{"CompletedQuestID":[1,2,3],"ActiveQuestID":[4],"ActiveQuestProgression":[2]}""");
            EventCollector.AddEventCount(GlobalEventType.Upgrade, 6);
            Start(game);
            Assert.Equal("6/9", Panel(4)._progressView.Text);
            // Quest 4 names 99 as its next quest; as that has no row, the chain ends at 4.
            Assert.Equal([4], QuestDataModel.GetQuestIDList(NpcType.Blue));

            var site = QuestTemplates.StoneRing(new SceneObject("Zone"), new Vector3(50, 0, 0));
            site.Init();
            var stones = Assert.IsType<Animator[]>(site._stoneArr);
            Assert.Equal([stones[2]], stones.Where(stone => stone.Object.IsActive));
            // A stone gathered earlier stands still, with its animator off.
            Assert.False(stones[2].Enabled);

            // Stone 2 is already there, so only stone 5 plays its arrival. About two seconds later
            // it has stopped at full size.
            site.PlayGatherStone([2, 5], isShowing: true);
            game.Host.Run(1);
            Assert.Equal([stones[5]], stones.Where(stone => stone.Enabled));
            game.Host.Run(1.2);
            Assert.False(stones[5].Enabled);
            Assert.Equal(Vector3.One, stones[5].Transform.GetChild(0).LocalScale);
        });

    [Fact]
    public void The_list_puts_main_quests_first_and_folds_from_the_third_panel() =>
        TestGame.Run(game =>
        {
            Start(game);
            QuestManager.ReceiveQuest(1);
            QuestManager.ReceiveQuest(3);
            // Quest 3 is of type 2 and goes in front of quest 1, although it was received later.
            Assert.Equal(0, Panel(3).Transform.SiblingIndex);
            Assert.False(List.BTN_Fold.Object.IsActive);

            QuestManager.ReceiveQuest(2);
            game.Host.Run(0.1);
            game.TapOn(List.BTN_Fold, thenSeconds: 0.04);
            game.TapOn(List.BTN_Fold);
            // After two quick taps the list is two panels high. Receiving another quest opens it
            // to all four.
            Assert.Equal(2 * List.PanelOffset, List.RTF_Viewport.Size.Y);
            QuestManager.ReceiveQuest(4);
            Assert.Equal(4 * List.PanelOffset, List.RTF_Viewport.Size.Y);
        });

    [Fact]
    public void A_quest_from_every_giver_leaves_the_list_clear_of_the_bottom_buttons() =>
        TestGame.Run(game =>
        {
            game.Boot();
            foreach (var giver in DataBase.GetValues<NpcData>())
                QuestManager.ReceiveQuest(giver.quest_head_id);
            game.Host.Run(12);
            Assert.True(List.PanelCount > 7);
            var lowest = List.RTF_Viewport.WorldRect.Min.Y;
            // Upwards is positive, so the fold button must sit below the list's lower edge and no
            // lower than 360.
            Assert.InRange(List.BTN_Fold.RectTransform.WorldRect.Center.Y, 360, lowest);
        });

    private static QuestPanel Panel(int id) => Assert.IsType<QuestPanel>(List.GetPanel(id));

    private static NPC Start(TestGame game)
    {
        game.Replace<QuestData>(Quests);
        game.Replace<NpcData>("id: 1, name: Cross, quest_head_id: 1", "id: 2, name: Blue, quest_head_id: 4");
        game.StartApp();
        // The list and popups are built before QuestManager starts, and the giver after it, so
        // that the giver can take its state from the loaded quests.
        QuestList.Build(TopView());
        QuestTemplates.Views(new SceneObject("Screens"));
        QuestManager.Init(() => _stoneSequences++);
        var giver = QuestTemplates.Giver(new SceneObject("Zone"), NpcType.Cross, Vector3.Zero);
        giver.Init();
        game.Host.Run(0.5);
        return giver;
    }

    private static void Visit(TestGame game, NPC giver)
    {
        // The player stays hidden; it is needed just so that the collider handed to the giver
        // belongs to a PlayableCharacter.
        var player = new SceneObject("Player").Hidden();
        player.Add<PlayableCharacter>();
        giver.OnEnter(player.Add<SphereCollider>());
        game.Host.Run(0.5);
    }

    private static void Count(TestGame game, GlobalEventType type, int count, int param = 0)
    {
        EventCollector.AddEventCount(type, count, param);
        // The pause lets the panels and the giver catch up with the count before a test reads
        // them.
        game.Host.Run(0.4);
    }
}
