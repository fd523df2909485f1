/*
 * Places enemies on an empty plain and checks how they notice the player, fight, flee, roam, die
 * and come back. Until runs the game up to a condition and returns the seconds it took, so a
 * measured time starts where the wait before it ended. Hit and Kill deal damage directly, and
 * DisarmPlayer keeps the player's own blows out where they would spoil the result. AssertIntact
 * holds what must be true of an enemy that has come through a death or an interruption, and the
 * last test checks the data tables.
 */
using Tarnholt.Content;
using static Quorvane.Statics.EEnemyAIStateType;
using static Tarnholt.Tests.Battlefield;

namespace Tarnholt.Tests;

public class EnemyTests
{
    private static bool IsShown(EnemyCharacter enemy) => Model(enemy).Object.ActiveSelf;

    private static bool IsAlert(EnemyCharacter enemy) => enemy._exclamationMarkGo?.ActiveSelf == true;

    /// <summary>
    /// A death greys the skin, plays its own clip and sinks the model below the enemy's own
    /// position, so all of these have to be undone when the enemy returns, as well as its
    /// visibility and outline.
    /// </summary>
    private static void AssertIntact(EnemyCharacter enemy)
    {
        var model = Assert.IsType<EnemyModel>(enemy._model);
        Assert.True(IsShown(enemy) && !enemy.IsDie && model.Outline?.Enabled == true);
        Assert.Equal(0, model.Transform.LocalPosition.Length(), 0.01f);
        Assert.NotSame(Resources.Load<Texture>("Texture/Die"), model.SkinRenderer?.Material.MainTexture);
        Assert.NotEqual("Die", Clip(enemy));
    }

    [Fact]
    public void A_kill_pays_once_and_the_corpse_sinks_and_comes_back_at_home() =>
        Play(field =>
        {
            var home = new Vector3(3, 0, 4);
            var enemy = field.Place(EEnemyType.Protoceratops, home);
            // Lets the enemy wander off first, so that its return at home is a real move.
            field.Until(() => Vector3.Distance(enemy.Transform.Position, home) > 1, limit: 60);

            Kill(enemy);
            Kill(enemy);
            Assert.Equal((10, Regen), (UserData.Exp, enemy.State));
            Assert.Equal(5, Scenes.FindAll<DropItem>().Count);

            var model = Model(enemy).Transform;
            // Time adds up from the kill: the model starts to sink at 3 seconds, is hidden at 6
            // and shows again at 15.1.
            var time = field.Until(() => model.Position.Y < 0);
            Assert.Equal(3, time, 0.1);
            Assert.Equal(6, time += field.Until(() => !IsShown(enemy)), 0.1);
            Assert.Equal(15.1, time + field.Until(() => IsShown(enemy)), 0.05);
            Assert.Equal(0, Vector3.Distance(enemy.Transform.Position, home), 0.1f);
            AssertIntact(enemy);
        });

    [Fact]
    public void A_hunter_attacks_at_its_own_pace_and_goes_home_and_heals_when_the_player_has_left() =>
        Play(field =>
        {
            field.DisarmPlayer();
            var enemy = field.Place(EEnemyType.Parasaurolophus);
            var stat = Assert.IsType<EnemyStatData>(enemy.StatData);
            field.Teleport(new Vector3(stat.DetectRange, 0, 0));
            field.Until(() => enemy.State == Chase && IsAlert(enemy));
            field.Until(() => field.Hits.Count == 1);
            Assert.Equal(stat.AttackDelay, field.Until(() => field.Hits.Count == 2), 0.05);
            Assert.All(field.Hits, hit => Assert.InRange(hit.Damage, stat.Damage_Min, stat.Damage_Max));

            Hit(enemy, 20);
            field.Run(3);
            Assert.Equal(140, stat.HP);

            field.Teleport(FarAway);
            field.Until(() => enemy.State == Return && !IsAlert(enemy));
            field.Until(() => enemy.Transform.Position.Length() < 0.1f);
            // Starts the clock at 156, so the 2 seconds are those of the last 4 points and not of
            // the way home.
            field.Until(() => stat.HP == 156);
            Assert.Equal(2, field.Until(() => stat.HP == 160), 0.05);
        });

    /// <summary>
    /// The detect level can change the answer: a Lizard at -1 fights on sight, but at 2 it stays
    /// idle until the player strikes it.
    /// </summary>
    [Theory]
    [InlineData(EEnemyType.Lizard, -1, Battle, Battle)]
    [InlineData(EEnemyType.Lizard, 2, Idle, Battle)]
    [InlineData(EEnemyType.Protoceratops, -1, Idle, Battle)]
    [InlineData(EEnemyType.Galimimus, -1, Flee, Flee)]
    [InlineData(EEnemyType.Human_Doctor, -1, Idle, Flee)]
    [InlineData(EEnemyType.Ammonite, -1, Battle, Battle)]
    public void Each_temper_answers_the_player_and_then_its_blow(
        EEnemyType type,
        int detectLevel,
        EEnemyAIStateType onSight,
        EEnemyAIStateType whenHit
    ) =>
        TestGame.Run(game =>
        {
            var field = new Battlefield(game);
            field.DisarmPlayer();
            var enemy = field.Place(type);
            enemy._detectLevel = detectLevel;
            field.Teleport(new Vector3(1.5f, 0, 0));
            field.Run(0.2);
            Assert.Equal(onSight, enemy.State);

            // A blow without an attacker must change nothing; it takes one that names the player
            // to provoke the enemy.
            Hit(enemy, 1);
            field.Run(0.1);
            Assert.Equal(onSight, enemy.State);

            Hit(enemy, 1, field.Player);
            field.Run(0.1);
            Assert.Equal(whenHit, enemy.State);
        });

    [Fact]
    public void A_blow_misses_a_player_who_has_stepped_back_but_a_bullet_carries() =>
        Play(field =>
        {
            field.DisarmPlayer();
            var lizard = field.Place(EEnemyType.Lizard);
            field.Teleport(new Vector3(1.5f, 0, 0));
            field.Until(() => Clip(lizard).Contains("Attack"));
            // Switched off once its attack has begun, so that it cannot follow the player and only
            // that blow could still land.
            lizard.Enabled = false;
            field.Teleport(new Vector3(3.5f, 0, 0));
            field.Run(1);
            Assert.Empty(field.Hits);

            var police = field.Place(EEnemyType.Human_Bodyguard, new Vector3(50, 0, 0));
            field.Teleport(new Vector3(50, 0, 8));
            field.Until(() => field.Hits.Count == 1);
            Assert.Equal(8, Gap(police, field.Player), 0.1f);
        });

    [Fact]
    public void Prey_turns_back_from_a_wall_and_calms_down_once_it_is_alone() =>
        Play(field =>
        {
            field.DisarmPlayer();
            var wall = new SceneObject("Wall") { Layer = Layers.Of("EnemyObstacle") };
            // The wall lies across z 3.5 to 4.5 and the player will stand at z -3, so prey running
            // straight away from it would be stopped. Ending below z -4 means that it has turned
            // and passed the player.
            wall.Add(new BoxCollider { Size = new Vector3(40, 6, 1), Center = Vec.Forward * 4 });
            Navigation.Invalidate();
            var prey = field.Place(EEnemyType.Galimimus);
            field.Teleport(Vec.Back * 3);
            field.Run(1.5);
            Assert.True(prey.Transform.Position.Z < -4);

            field.Teleport(FarAway);
            field.Until(() => prey.State == Return);
        });

    [Fact]
    public void A_patrol_walks_its_points_in_a_ring() =>
        Play(field =>
        {
            Vector3[] points = [new(5, 0, 0), new(5, 0, 5), new(0, 0, 5)];
            var zone = field.Zone(zone =>
            {
                EnemyTemplate.Paths(zone, (4, points));
                EnemyTemplate.Place(zone, EEnemyType.ComodoDragon, Vector3.Zero, yaw: 0, pathId: 4);
            });
            var patrol = Assert.Single(zone.GetAllInChildren<EnemyCharacter>());
            // The first point is awaited again after the third to close the ring; the start at the
            // origin is not one of the points.
            foreach (var point in (Vector3[])[.. points, points[0]])
                field.Until(() => Vector3.Distance(patrol.Transform.Position, point) < 0.1f);
        });

    [Fact]
    public void A_wait_from_an_earlier_run_goes_on_hidden_under_its_countdown() =>
        Play(field =>
        {
            var champion = field.Place(EEnemyType.Special_Stegosaurus);
            var lizard = field.Place(EEnemyType.Lizard, Vec.Right * 30);
            champion.ShowDelayTime(49.5f);
            lizard.ShowDelayTime(5);
            field.Run(0.1);
            Assert.Equal((true, false, false), (champion.IsDie, IsShown(champion), lizard.IsDie));
            // After 49.6 of about 120 seconds some 70.4 are left, which reads 01 : 10.
            Assert.Equal("01 : 10", Assert.Single(Scenes.FindAll<Footboard_Timer>()).TMP_LeftTime.Text);
            Assert.Equal(49.6, champion.GenElapsedTime, 0.05);

            Assert.Equal(70.5, field.Until(() => IsShown(champion), limit: 80), 0.1);
            field.Run(0.1);
            Assert.Empty(Scenes.FindAll<Footboard_Timer>());
            AssertIntact(champion);
        });

    [Theory]
    [InlineData(0.7)] // falling, already grey
    [InlineData(2)] // lying
    [InlineData(4)] // sinking
    [InlineData(15.05)] // alive again, not yet shown
    public void Hiding_the_zone_at_any_stage_of_a_death_leaves_the_enemy_intact(double seconds) =>
        TestGame.Run(game =>
        {
            var field = new Battlefield(game);
            var enemy = field.Place(EEnemyType.Lizard);
            var zone = enemy.Transform.Root.Object;
            Kill(enemy);
            field.Run(seconds);
            zone.SetActive(false);
            field.Run(1);
            zone.SetActive(true);
            // Checked with no frame in between: the zone must show the enemy at once if it is
            // alive, and not if it is dead.
            Assert.Equal(!enemy.IsDie, IsShown(enemy));

            // Longer than the 15.1 seconds of a whole death, so the enemy must be back from
            // whatever stage was interrupted. The second kill then shows that a new death still
            // runs its course.
            field.Run(16);
            AssertIntact(enemy);
            Kill(enemy);
            field.Until(() => !IsShown(enemy), limit: 7);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_readiness_wait_that_is_cut_short_blocks_neither_respawn_nor_roaming(bool byDeath) =>
        TestGame.Run(game =>
        {
            var field = new Battlefield(game);
            var enemy = field.Place(EEnemyType.Protoceratops);
            // On the move but with its agent stopped: this is the wait before it sets off.
            field.Until(() => enemy is { State: Move, _agent.IsStopped: true }, limit: 60);
            if (byDeath)
                Kill(enemy);
            else
            {
                enemy.Object.SetActive(false);
                enemy.Object.SetActive(true);
            }

            // After a kill this takes in the respawn, and otherwise the end of the walk, so a wait
            // that was never released would run into the limit.
            field.Until(() => enemy is { State: Idle, IsDie: false }, limit: 60);
            field.Run(0.2);
            AssertIntact(enemy);
        });

    [Fact]
    public void A_herd_roams_its_path_together_also_after_its_zone_was_hidden_and_takes_back_its_dead() =>
        Play(field =>
        {
            Vector3[] points = [new(0, 0, 0), new(12, 0, 0)];
            var zone = field.Zone(zone =>
            {
                EnemyTemplate.Paths(zone, (1, points));
                for (var i = 0; i < 6; i++)
                    EnemyTemplate.Herd(zone, EEnemyType.Compsognathus, 3, Vec.Forward * (i * 10), 1, idleSeconds: 2);
            });
            var herds = zone.GetAllInChildren<EnemySwarm>();
            // At least one of the six herds must be on the move already, or First throws. The rest
            // are then hidden.
            var herd = herds.First(herd => herd.State == EEnemySwarmStateType.Move);
            foreach (var other in herds.Where(other => other != herd))
                other.Object.SetActive(false);
            zone.SetActive(false);
            field.Run(1);
            zone.SetActive(true);

            var victim = herd._enemies[0];
            Kill(victim);
            field.Until(() => herd._rootFormation.Position == points[1]);
            Assert.Equal(2, field.Until(() => herd.State == EEnemySwarmStateType.Move), 0.05);
            field.Run(2.2);
            // Leaves out the first member, which was killed above.
            Assert.All(herd._enemies.Skip(1), member => Assert.Equal("Walk", Clip(member)));
            field.Until(() => IsShown(victim) && !victim.IsDie);
            // The dead member comes back to its place in the herd's formation, wherever the herd
            // has got to by then.
            Assert.Equal(0, Gap(victim, herd._formations[0]), 0.3f);
            field.Until(() => herd._rootFormation.Position == points[0], limit: 60);
        });

    [Fact]
    public void Every_kind_can_reach_its_target_and_respawn_and_together_they_use_every_strategy() =>
        Play(_ =>
        {
            // Equals the time a corpse takes to vanish after a kill; a shorter respawn delay would
            // bring the enemy back before that.
            const float CorpseSeconds = 6;
            var rows = CreatureKit.EnemyTypes.Select(Row).ToArray();
            Assert.All(
                rows,
                row =>
                {
                    Assert.True(row.gen_delay_sec > CorpseSeconds, row.name);
                    Assert.True(
                        row.range + row.radius <= row.detect_range,
                        $"{row.name} gives up before it is in range"
                    );
                }
            );

            // Follows the groups that the rows use to their states and names each by type and
            // style, such as Battle1, so a strategy that is missing or unexpected breaks the
            // comparison.
            var used =
                from member in DataBase.GetValues<AIStateGroupData>()
                where rows.Any(row => row.ai_state_group == member.@group)
                join state in DataBase.GetValues<AIStateData>() on member.state_id equals state.id
                select $"{state.StateType}{state.style}";
            Assert.Equal(
                "Battle1 Battle2 Chase1 Chase2 Chase3 Dead1 Flee1 Flee2 Idle1 Idle2 Move1 Move2 Move3 Regen1 Return1 Return2",
                string.Join(' ', used.Distinct().Order())
            );
        });
}
