/*
 * Runs the game's own scene and checks enemies over time: a dead champion's countdown across a
 * restart, and the roaming of enemies nobody disturbs. Both tests go through Enter, which boots
 * and waits for play to begin. The restart test hands the closing time to its second run through
 * Preferences. The roaming test samples positions second by second and gathers faults, so that one
 * failure lists them together.
 */
using static Tarnholt.Tests.Battlefield;

namespace Tarnholt.Tests;

/// <summary>The enemies as they are placed in the game's own scene.</summary>
public class WildlifeTests
{
    /// <summary>
    /// Searches the scene anew at each use, so the restarted run gets its own champion and not one
    /// from the first run. Single throws if there is none or more than one.
    /// </summary>
    private static EnemyCharacter Champion =>
        Scenes.FindAll<EnemyCharacter>().Single(enemy => enemy.EnemyType == EEnemyType.Special_Stegosaurus);

    /// <summary>
    /// While no GameManager is in the scene the comparison is with null and therefore false, so the
    /// wait simply goes on.
    /// </summary>
    private static void Enter(TestGame game)
    {
        game.Boot();
        Assert.True(
            game.Host.RunUntil(() => Scenes.Find<GameManager>()?.CurrentStateKey == GameManagerStateType.InGame)
        );
    }

    [Fact]
    public void A_champions_countdown_runs_on_while_the_game_is_closed() =>
        TestGame.Run(
            game =>
            {
                Enter(game);
                Kill(Champion);
                Assert.True(game.Host.RunUntil(() => Scenes.Find<Footboard_Timer>()?.TMP_LeftTime.Text == "01 : 40"));
                Scenes.Find<EnemyManager>()?.Save();
                Preferences.SetString("closed", $"{Clock.Now:O}");
            },
            restarted =>
            {
                // Must be set before booting, so that the game starts 30 s after the stored
                // closing time. With 1:40 left about 19.5 s had elapsed, and 19.5 + 30 gives the
                // 49.5 expected below, plus the time run since.
                restarted.Host.StartDate = DateTime.Parse(Preferences.GetString("closed")).AddSeconds(30);
                Enter(restarted);
                restarted.Host.Run(0.2);

                Assert.False(Model(Champion).Object.ActiveSelf);
                Assert.Equal(49.5 + restarted.Host.RealTime, Champion.GenElapsedTime, 1.0);
                Assert.StartsWith("01 : 0", Scenes.Find<Footboard_Timer>()?.TMP_LeftTime.Text);
            }
        );

    [Fact]
    public void Left_alone_every_enemy_that_roams_keeps_roaming_and_stays_clear_of_the_others() =>
        TestGame.Run(game =>
        {
            Enter(game);
            game.Host.Run(60);
            var enemies = Scenes.FindAll<EnemyCharacter>();
            var travelled = new float[enemies.Count];
            var faults = new SortedSet<string>();
            for (var second = 0; second < 90; second++)
            {
                var before = enemies.ConvertAll(enemy => enemy.Transform.Position);
                game.Host.Run(1);
                // Only enemies whose position is unchanged after the second count as standing;
                // those passing one another are not faults.
                var standing = enemies.Where((enemy, i) => enemy.Transform.Position == before[i]).ToArray();
                foreach (var (i, enemy) in enemies.Index())
                    travelled[i] += Vector3.Distance(before[i], enemy.Transform.Position);
                // Two standing enemies may overlap their combined personal space by up to 30
                // percent. If either lacks an agent the sum is null, the comparison is false and
                // the pair is skipped. The sorted set keeps one copy of a message that recurs in
                // later seconds.
                faults.UnionWith(
                    from one in standing
                    from other in standing
                    where
                        one != other
                        && Gap(one, other) < 0.7f * (one._agent?.PersonalSpace + other._agent?.PersonalSpace)
                    select $"{one.EnemyType} of {one.OriginPos} stands in {other.EnemyType}"
                );
            }

            faults.UnionWith(
                enemies
                    .Where((enemy, i) => travelled[i] < 4 && Roams(enemy))
                    .Select(enemy => $"{enemy.EnemyType} of {enemy.OriginPos} is stuck in {enemy.State}")
            );
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });

    /// <summary>
    /// True if the enemy's AI state group holds a Move state with a style other than NonMove. A
    /// missing group or state row counts as not roaming, which exempts that enemy from the distance
    /// check.
    /// </summary>
    private static bool Roams(EnemyCharacter enemy) =>
        AIStateGroupData.TryGetDatas(Row(enemy.EnemyType).ai_state_group, out var members)
        && members.Any(member =>
            AIStateData.TryGetData(member.state_id, out var state)
            && state is { StateType: EEnemyAIStateType.Move, style: not (int)EEnemyStrategy_MoveType.NonMove }
        );
}
