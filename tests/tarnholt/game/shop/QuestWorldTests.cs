/*
 * Checks quests and the tutorial in the booted game world, moving it along by simulated time, taps
 * and developer shortcuts. Begin boots the game, waits for the tutorial's arrow and clears the two
 * gift popups; LevelUp then skips the remaining tutorial steps and waits for normal play. The
 * first two tests need that order, while the zone check only boots. The private properties look
 * the scene up on each read, so they also hold in the second game of the restart test.
 */
using static Tarnholt.Tests.Game.ViewProbes;

namespace Tarnholt.Tests.Game;

/// <summary>Quests and the tutorial where they meet the game's states, in the shipped world.</summary>
public class QuestWorldTests
{
    private static GameManagerStateType State => The<GameManager>().CurrentStateKey;

    private static Animator[] Stones => Assert.IsType<Animator[]>(The<AncientStone>()._stoneArr);

    private static NPC Cross =>
        Scenes.FindAll<NPC>(includeInactive: true).Single(giver => giver.IsEqualType(NpcType.Cross));

    [Fact]
    public void Levelling_up_early_opens_what_the_skipped_steps_would_have() =>
        TestGame.Run(game =>
        {
            Begin(game);
            // Single also proves that one nest alone carries the tutorial flag.
            var nest = Scenes.FindAll<Nest>().Single(nest => nest.Onboarding_IsFirestNest);
            Assert.False(Cross._triggerReceiver.Object.ActiveSelf || nest.IsOffering);

            LevelUp(game);
            Assert.Equal(EOnboardingType.MainQuest, OnboardingManager.CurrType);
            Assert.True(Cross._triggerReceiver.Object.ActiveSelf && nest.IsOffering);

            // The player is put right on the giver, and half a second of play lets its trigger
            // hand over the quest without a tap.
            The<PlayableCharacter>().Transform.Position = Cross.Transform.Position;
            game.Host.Run(0.5);
            Assert.NotNull(QuestManager.GetActiveQuestInstance(10));
        });

    [Fact]
    public void A_won_stone_rises_at_the_ring_and_stands_there_after_a_restart() =>
        TestGame.Run(
            game =>
            {
                Begin(game);
                LevelUp(game);
                var main = DataBase
                    .GetValues<QuestData>()
                    .Single(quest => quest.RewardType == EQuestRewardType.Stone_02);
                QuestManager.ReceiveQuest(main.id);
                QuestManager.DEV_ForcedCompleteQuest(EQuestType.Main);
                game.Host.Run(0.5);
                // The tap on the finished quest collects its reward; the popup needs the 1.2
                // seconds to open before its close button can be tapped.
                game.TapOn(The<QuestPanel>(), thenSeconds: 1.2);
                game.TapOn(The<EvolutionStonePopupView>().BTN_Close);
                Assert.Equal(GameManagerStateType.GatherStone, State);
                // Stone_02 belongs to index 1 of the array. Waiting first for its animation and
                // then for InGame proves that the ceremony both starts and ends.
                Assert.True(game.Host.RunUntil(() => Stones[1].IsRunning));
                Assert.True(game.Host.RunUntil(() => State == GameManagerStateType.InGame));
                // The restarted game has just the saved data to go by, so progress is written
                // before this half ends.
                QuestManager.Save();
            },
            restarted =>
            {
                restarted.Boot();
                // An active object with a disabled animator is a stone that stands still.
                // Comparing the whole filtered list also fails if another stone is shown.
                Assert.Equal([Stones[1]], Stones.Where(stone => stone.Object.ActiveSelf && !stone.Enabled));
            }
        );

    [Fact]
    public void Every_giver_stands_in_the_zone_of_the_prey_that_it_asks_for() =>
        TestGame.Run(game =>
        {
            // Counts the zones after the first whose origin lies behind the thing. With origins at
            // Z 0, 50 and 100, a thing at 60 is in zone 1, and one at 20 is in zone 0.
            static int ZoneOf(Component thing) =>
                Island.Zones.Skip(1).Count(zone => thing.Transform.Position.Z > zone.Origin.Z);

            game.Boot();
            var prey = Scenes
                .FindAll<EnemyCharacter>(includeInactive: true)
                .Select(enemy => (enemy.EnemyType, ZoneOf(enemy)))
                .ToHashSet();
            var givers = Scenes.FindAll<NPC>(includeInactive: true);
            Assert.Equal(CreatureKit.QuestGivers, givers.Select(giver => giver._type).Order());
            // Collects the ids of hunting quests whose prey has no enemy in the giver's zone, so a
            // failure names the quests. Givers without a list count as having none, and the
            // pattern passes over missing quest data and other kinds of quest.
            Assert.Empty(
                from giver in givers
                from id in QuestDataModel.GetQuestIDList(giver._type) ?? []
                where
                    QuestDataModel.GetQuestData(id) is { ConditionType: GlobalEventType.Kill_SpecificEnemy } hunt
                    && !prey.Contains(((EEnemyType)hunt.condition_param, ZoneOf(giver)))
                select id
            );
        });

    private static void Begin(TestGame game)
    {
        game.Boot();
        Assert.True(game.Host.RunUntil(() => The<OnboardingArrow>().ShownTarget is not null));
        // One tap for each pass's gift; the two seconds leave time for the second popup to replace
        // the first.
        for (var gifts = 0; gifts < 2; gifts++)
            game.TapOn(The<GemSubscriptionClaimView>().BTN_Claim, thenSeconds: 2);
    }

    private static void LevelUp(TestGame game)
    {
        UserData.Cheat_LevelUp();
        Assert.True(game.Host.RunUntil(() => State == GameManagerStateType.InGame));
    }
}
