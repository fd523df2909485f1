/*
 * Drives the game's states through the shipped world: opening, level-up, death, stone gathering,
 * and the screens that switch controls off. The tests start with Begin or Boot, trigger a state,
 * then run the host to chosen moments and probe camera target, steering, vulnerability and current
 * state. Stopwatch turns moments into offsets from one starting point, while Recruit and WinStone
 * set up an ally and a won stone. Pauses are injected in mid-sequence to see that what the
 * sequence should bring about still arrives.
 */
using Quorvane.Util.STM;
using Tarnholt.Cutscenes;
using static Tarnholt.Tests.Battlefield;
using static Tarnholt.Tests.Game.StateProbes;
using static Tarnholt.Tests.Game.ViewProbes;

namespace Tarnholt.Tests.Game;

/// <summary>The game's states in the shipped world: their sequences, and what a pause or a popup does in mid-sequence.</summary>
public class GameStateTests
{
    [Fact]
    public void The_opening_plays_once_and_a_pause_neither_ends_it_nor_doubles_the_handlers_after_it() =>
        TestGame.Run(
            game =>
            {
                game.Boot();
                // The opening is recorded as played while it is still running, so a player who
                // quits during it does not see it again.
                Assert.Equal("""{"opening_is_played":"true"}""", Saved("GameManagerState_Opening"));
                GameLoop.Pause(true);
                Assert.Equal(GameManagerStateType.Opening, State);

                Assert.True(game.Host.RunUntil(() => State == GameManagerStateType.InGame));
                // Steering is still off 1.9 s into play; the pause falls in this stretch, and
                // control must be back one second later.
                game.Host.Run(1.9);
                Assert.False(CanSteer);
                GameLoop.Pause(true);
                game.Host.Run(1);
                Assert.True(CanSteer);
                Assert.Equal(ZoneAt(1).MainbaseTf, The<OnboardingArrow>().ShownTarget);

                Hit(Player, 1);
                // One hit must give one damage text; handlers subscribed twice would show two.
                Assert.Single(Scenes.FindAll<UIPoolObject>(), text => text._type == EUIPoolType.Pool_Damage);
            },
            restarted =>
            {
                restarted.Boot();
                Assert.Null(Scenes.Find<Cutscene>());
                Assert.True(CanSteer);
            }
        );

    [Fact]
    public void A_level_up_flies_to_the_gate_opens_the_zone_and_returns_after_eight_seconds() =>
        TestGame.Run(game =>
        {
            Begin(game);
            var (zone, at) = (ZoneAt(2), Stopwatch(game));
            // A function and not a value, because the colour is read afresh at each call; grey
            // keeps the one from before the level-up.
            Color Ground() => zone._ground!._renderers[0].SharedMaterial!.GetColor("_BaseColor");
            var grey = Ground();
            UserData.Cheat_LevelUp();

            // The moments bracket the steps of the sequence. The camera leaves the player between
            // 2.4 and 2.6 s, the gate is still shut and the ground grey at 3.9 s, and the state
            // ends between 7.9 and 8.15 s.
            at(2.4);
            Assert.Equal(Player.Transform, CamTracker.Target);
            Assert.False(CanSteer || CanBeHurt());
            at(2.6);
            Assert.Equal(zone.UnlockCamTf, CamTracker.Target);
            at(3.9);
            Assert.Equal(grey, Ground());
            Assert.False(IsGateOpen(zone));
            at(5);
            // A red value between these bounds catches the ground while it is changing colour,
            // with the fog objects still active.
            Assert.InRange(Ground().R, grey.R + 0.1f, 0.9f);
            Assert.All(zone._fogs, fog => Assert.True(fog.Object.ActiveSelf));
            at(7.9);
            Assert.Equal(GameManagerStateType.LevelUp, State);
            at(8.15);
            AssertPlaysAtLevel(2);
            Assert.Equal(The<AncientStone>().Transform, The<OnboardingArrow>().ShownTarget);

            ResourceGenerator.GenerateResourcesWithCornShape(1, EIngameObjectType.Pool_Meat, Vector3.Zero);
            Assert.Equal(1.2f, Assert.Single(Scenes.FindAll<Item>()).Transform.LocalScale.X, 0.001f);
        });

    [Theory]
    [InlineData("gained while dead")]
    [InlineData("gained at the stones")]
    [InlineData("paused before the gate opens")]
    [InlineData("paused while the gate opens")]
    [InlineData("cut short by a stone")]
    public void A_level_brings_everything_even_without_its_whole_sequence(string how) =>
        TestGame.Run(game =>
        {
            Begin(game);
            Recruit(101);
            // The first two cases put the game into another state before the level is gained; the
            // remaining three start from normal play and are interrupted later.
            if (how == "gained while dead")
                Hit(Player, 1_000_000);
            else if (how == "gained at the stones")
                WinStone(game);
            UserData.Cheat_LevelUp();
            // 4.5 s lies between the shut gate at 3.9 s and the colouring ground at 5 s, hence
            // while the gate opens. 1.2 s comes before the camera has even left the player.
            game.Host.Run(how == "paused while the gate opens" ? 4.5 : 1.2);

            if (how == "gained while dead")
                game.TapAt(new Vector2(540, 600));
            else if (how == "cut short by a stone")
                WinStone(game);
            else if (how.StartsWith("paused"))
                GameLoop.Pause(true);
            // Nine seconds outlast a complete sequence of about 8.15 s, so whatever was postponed
            // has had time to play.
            game.Host.Run(9);

            AssertPlaysAtLevel(2);
            Assert.Equal(1.5f, Model(The<AllyUnit>()).Transform.LocalScale.X);
            Assert.Equal(EOnboardingType.MainQuest, OnboardingManager.CurrType);

            // The next level must still get its full sequence, which shows that the interruption
            // left nothing stuck: the camera is at zone 3 after 3 s, and play is back after 3 +
            // 5.2 = 8.2 s.
            UserData.Cheat_LevelUp();
            game.Host.Run(3);
            Assert.Equal(ZoneAt(3).UnlockCamTf, CamTracker.Target);
            game.Host.Run(5.2);
            AssertPlaysAtLevel(3);
        });

    [Fact]
    public void Only_a_press_after_the_fade_revives_at_the_start_with_the_team() =>
        TestGame.Run(game =>
        {
            Begin(game);
            Recruit(101);
            Player.Transform.Position += Vec.Forward * 12;
            // Gathers the ally around the player 12 units from the start, so finding it at the
            // start later proves that it was moved along.
            Managers.AllyUnitManager.ResetFormation();
            Hit(Player, 1_000_000);

            game.Host.Run(0.5);
            // The press begins 0.5 s after death, during the fade, and is released after it. Since
            // it did not begin on the finished screen, it must not revive.
            Input.QueuePointerDown(new Vector2(540, 600));
            game.Host.Run(1);
            Input.QueuePointerUp(new Vector2(540, 600));
            game.Host.Run(0.1);
            Assert.Equal(GameManagerStateType.Fail, State);

            game.TapAt(new Vector2(540, 600), thenSeconds: 0.05);
            Assert.Equal(GameManagerStateType.InGame, State);
            Assert.Equal(1, Player.GetCurrHPData().Percent);
            Near.Equal(Managers.StartTf.Position, Player.Transform.Position);
            Near.Equal(Player.Formations[0].Position, The<AllyUnit>().Transform.Position, tolerance: 1);
        });

    [Fact]
    public void A_pause_while_the_death_screen_fades_in_revives_and_the_next_death_works() =>
        TestGame.Run(game =>
        {
            Begin(game);
            Hit(Player, 1_000_000);
            game.Host.Run(0.5);
            GameLoop.Pause(true);
            // By now the full fade would be over, so an alpha of 0 shows that the pause stopped it
            // for good.
            game.Host.Run(1.5);
            Assert.False(Player.IsDie);
            Assert.Equal(0, FailScreenAlpha);

            Hit(Player, 1_000_000);
            game.Host.Run(1.1);
            Assert.Equal(1, FailScreenAlpha);
            game.TapAt(new Vector2(540, 600));
            Assert.Equal(GameManagerStateType.InGame, State);
        });

    [Theory]
    [InlineData(EOpenScreens.Ally)]
    [InlineData(EOpenScreens.AbilityPopup)]
    [InlineData(EOpenScreens.AbilityPopup | EOpenScreens.Shop)]
    public void What_an_open_screen_switched_off_stays_off_after_a_pause(EOpenScreens screens) =>
        TestGame.Run(game =>
        {
            Begin(game);
            OnboardingManager.InvokeAction(EOnboardingType.Done);
            var (isAlly, popup) = (screens == EOpenScreens.Ally, The<AbilityPopupView>());
            if (isAlly)
                AllyManagementManager.ShowView();
            else
                Managers.AbilityManager.ShowMainAbilityPopup();
            game.Host.Run(1);
            if (screens.HasFlag(EOpenScreens.Shop))
                game.TapOn(popup.BTN_MeatShop);

            GameLoop.Pause(true);
            game.Host.Run(1);
            Assert.Equal(screens, Managers.OpenScreens);
            Assert.False(CanBeHurt());
            // The ally screen takes away steering and the top bar, while the ability popup leaves
            // both; in either case the player cannot be hurt.
            Assert.Equal(!isAlly, CanSteer);
            Assert.Equal(isAlly ? 0 : 1, The<TopUIView>()._group?.Alpha);

            if (screens.HasFlag(EOpenScreens.Shop))
            {
                game.TapOn(The<ShopView>().BTN_Close, thenSeconds: 1);
                // The ability popup is still open beneath the shop, so closing the shop alone must
                // not make the player vulnerable.
                Assert.False(CanBeHurt());
            }
            if (isAlly)
                AllyManagementManager.TryClose();
            else
                game.TapOn(popup.BTN_Close, thenSeconds: 1);
            Assert.True(CanSteer && CanBeHurt());
            Assert.Equal(1, The<TopUIView>()._group?.Alpha);
        });

    [Fact]
    public void A_stone_takes_the_camera_to_its_zone_however_far_while_nothing_can_hurt_the_player() =>
        TestGame.Run(game =>
        {
            Begin(game);
            UserData.Cheat_LevelUp();
            // Lets the level-up sequence finish first, so that its camera and locks are not
            // mistaken for those of the stone.
            game.Host.Run(8.2);
            var (zone, stone) = (ZoneAt(2), The<AncientStone>()._stoneArr![1].Object);
            // Switches the zone off by hand, so the stone sequence has to work with a zone that is
            // not active when it starts.
            zone.SetActive(false, isFirstActive: false);

            WinStone(game);
            // Counting starts once the game is in GatherStone. From there the stone appears
            // between 1.9 and 2.1 s, steering returns between 5.4 and 5.6 s, and protection ends
            // about a second later, between 6.4 and 6.6 s.
            var at = Stopwatch(game);
            at(1.9);
            Assert.Equal(zone.MainQuestCamTf, CamTracker.Target);
            Assert.False(stone.IsActive || CanBeHurt());
            Assert.True(IsGateOpen(zone));
            at(2.1);
            Assert.True(stone.IsActive);
            at(5.4);
            Assert.False(CanSteer);
            at(5.6);
            Assert.True(CanSteer);
            at(6.4);
            Assert.False(CanBeHurt());
            at(6.6);
            AssertPlaysAtLevel(2);
        });

    [Fact]
    public void The_end_of_the_world_announces_more_to_come_but_not_at_every_step() =>
        TestGame.Run(game =>
        {
            Begin(game);
            foreach (var enemy in Scenes.FindAll<EnemyCharacter>())
                enemy.Object.SetActive(false);
            string Visit(double after)
            {
                Player.Transform.Position = Managers.StartTf.Position;
                game.Host.Run(after);
                // Clears the last message, so that a visit without a new notice reads as empty.
                Scenes.Find<SimpleToastMessageItemView>(includeInactive: true)?._tmpMessage.Text = "";
                Player.Transform.Position = The<ChapterObstacle>().Transform.Position;
                game.Host.Run(0.1);
                return AllyFixture.Toast;
            }

            const string Notice = "<color=#FFFFFF>Comming Soon</color>";
            // The visits run from left to right and build on one another. The second comes about
            // 2.8 s after the first and stays silent, the third about 3.2 s after it and is
            // announced again, so the silent visit must not restart the wait.
            Assert.Equal([Notice, "", Notice], [Visit(after: 0), Visit(after: 2.7), Visit(after: 0.3)]);
        });

    /// <summary>Gives an action that runs the game up to so many seconds after now.</summary>
    private static Action<double> Stopwatch(TestGame game)
    {
        // The start is fixed once and each call runs only the difference, so at(2.4) followed by
        // at(2.6) runs 0.2 s. Offsets must therefore be given in rising order.
        var start = Clock.Time;
        return seconds => game.Host.Run(start + seconds - Clock.Time);
    }

    private static void Recruit(int allyId)
    {
        AllyManagementManager.TryCollectAlly(allyId);
        AllyUnitManager.AddUnit(allyId);
    }

    /// <summary>
    /// Takes the one quest that rewards Stone_02, forces it complete, claims it on the panel and
    /// closes the popup. It returns as soon as GatherStone is reached, with no extra time after the
    /// last tap, so callers can measure from the start of that state.
    /// </summary>
    private static void WinStone(TestGame game)
    {
        QuestManager.ReceiveQuest(
            DataBase.GetValues<QuestData>().Single(quest => quest.RewardType == EQuestRewardType.Stone_02).id
        );
        QuestManager.DEV_ForcedCompleteQuest(EQuestType.Main);
        game.Host.Run(0.5);
        game.TapOn(The<QuestPanel>(), thenSeconds: 1.2);
        game.TapOn(The<EvolutionStonePopupView>().BTN_Close, thenSeconds: 0);
        Assert.True(game.Host.RunUntil(() => State == GameManagerStateType.GatherStone, limitSeconds: 1));
    }
}
