/*
 * Exercises the player character in a simulated game: movement against solids and gates, attacks,
 * death, equipment and guns. The tests run their body inside TestGame.Run and build a Battlefield,
 * whose Player they move by setting its position or by calling Walk. Time passes only when the
 * host is stepped or run, so state and position are set up first and results read afterwards.
 * Positions and timings are mostly asserted as ranges, because they depend on where a frame falls.
 */
using Tarnholt.Content;

namespace Tarnholt.Tests;

public sealed class PlayerTests
{
    /// <summary>
    /// Steps the host before giving the direction, so an input set in one pass is acted on by the
    /// step of the next pass. FinishMoveFactor then ends the input, and with zero frames it is the
    /// only call made. An angle of 0 leads towards positive Z, as the gate test shows.
    /// </summary>
    private static void Walk(
        TestGame game,
        PlayableCharacter player,
        float degrees,
        int frames,
        double frameSeconds = 1.0 / 60
    )
    {
        for (var i = 0; i < frames; i++)
        {
            game.Host.Step(frameSeconds);
            player.UpdateMoveFactor(degrees * Scalar.Deg2Rad, 1);
        }
        player.FinishMoveFactor();
    }

    [Theory]
    [InlineData(1.0 / 60)]
    [InlineData(Clock.MaxFrameSeconds)]
    public void The_player_slides_along_a_wall_and_never_through_it(double frameSeconds) =>
        TestGame.Run(game =>
        {
            var player = new Battlefield(game).Player;
            player.Transform.Position = Vector3.Zero;
            Solids.Box(new SceneObject("Wall"), new Vector3(150, 0, 0.3f), new Vector3(0, 0, 4));

            // The frame count is derived from the frame length, so both cases walk for about four
            // seconds: 1/60 gives about 240 frames, and a longer frame gives fewer. The wall is
            // 0.3 thick around Z 4, so its near face lies at 4 - 0.15 = 3.85, the upper bound
            // below. The X range shows that the player kept sliding instead of sticking.
            Walk(game, player, degrees: 40, frames: (int)(4 / frameSeconds), frameSeconds);
            Assert.InRange(player.Transform.Position.Z, 3, 3.85f);
            Assert.InRange(player.Transform.Position.X, 10, 25);
        });

    [Fact]
    public void A_gate_stops_the_player_and_names_its_level() =>
        TestGame.Run(game =>
        {
            var player = new Battlefield(game).Player;
            player.Transform.Position = Vector3.Zero;
            var gate = new SceneObject("Gate") { Layer = Layers.Of("Obstacle") };
            gate.Add(
                new Obstacle
                {
                    _requireLevel = 7,
                    _col = gate.Add(new BoxCollider { Center = new(0, 0, 4), Size = new(20, 6, 1) }),
                }
            );
            // A set, because the event may be raised repeatedly while the player pushes on; only
            // the distinct levels matter. The gate's near face is at 4 - 0.5 = 3.5, so the player
            // halts roughly 0.7 to 1.1 short of it.
            var levels = new HashSet<int>();
            player.OnTriggerObstacleEvent += (_, level) => levels.Add(level);

            Walk(game, player, degrees: 0, frames: 120);
            Assert.InRange(player.Transform.Position.Z, 2.4f, 2.8f);
            Assert.Equal([7], levels);
        });

    [Fact]
    public void Each_blow_lands_as_many_hits_as_the_combo_allows_a_tenth_of_a_second_apart() =>
        TestGame.Run(game =>
        {
            var field = new Battlefield(game);
            var prey = field.Place(EEnemyType.Brachiosaurus);
            AbilityDataModel.TryLevelUp(EAbilityCategory.Main, EAbilityType.Attack_Count);
            var times = new List<double>();
            // The event reports damage to other characters too, so hits on anyone but the prey add
            // nothing to the list.
            CharacterBase.OnDamagedEvent += (victim, _) => times.AddRange(victim == prey.Transform ? [Clock.Time] : []);

            field.Player.Transform.Position = prey.Transform.Position + Vec.Back * prey.Radius;
            Assert.True(game.Host.RunUntil(() => times.Count == 2, limitSeconds: 2));
            Assert.InRange(times[1] - times[0], 0.09, 0.13);
            // Waits longer than the largest accepted gap of 0.13 s, so a third hit of the same
            // blow would have been counted by now.
            game.Host.Run(0.15);
            Assert.Equal(2, times.Count);
        });

    [Fact]
    public void Death_costs_only_the_meat_and_heals_the_enemy() =>
        TestGame.Run(game =>
        {
            var field = new Battlefield(game);
            var enemy = field.Place(EEnemyType.Brachiosaurus);
            (UserData.MeatAbsorbed, UserData.AmberAbsorbed, UserData.GemAbsorbed) = (20, 3, 1);
            field.Player.Transform.Position = enemy.Transform.Position + Vec.Back * enemy.Radius;

            Assert.True(game.Host.RunUntil(() => field.Player.IsDie, limitSeconds: 10));
            // Proves that the enemy was wounded first; without this, the full health asserted
            // below could merely mean it was never touched.
            Assert.Contains(field.Hits, hit => hit.Victim == enemy.Transform);
            Assert.Equal((0, 3, 1), (UserData.MeatAbsorbed, UserData.AmberAbsorbed, UserData.GemAbsorbed));
            Assert.Equal(1, enemy.StatData?.Percent);
        });

    [Fact]
    public void Equipment_without_a_model_leaves_the_player_as_it_is() =>
        TestGame.Run(game =>
        {
            var player = new Battlefield(game).Player;
            var model = player._model;
            // Makes the loader for the second equipment row yield null, which is the missing model
            // that Equip then meets.
            Resources.Register<SceneObject>(DataBase.GetValues<EquipmentData>()[1].model_path, () => null);

            EquipmentManager.Equip(DataBase.GetValues<EquipmentData>()[1].id);
            game.Host.Step();
            game.TakeErrors();
            // The reference alone could still point to a destroyed object, so liveness is checked
            // as well as identity.
            Assert.True(model.IsLive());
            Assert.Same(model, player._model);
        });

    [Fact]
    public void From_the_third_tier_guns_shoot_by_themselves_and_let_go_at_their_range() =>
        TestGame.Run(game =>
        {
            var field = new Battlefield(game);
            TierDataModel.Init();
            TierDataModel.DEV_TierUpForced(3);
            var prey = field.Place(EEnemyType.Ammonite);
            field.Player.Transform.Position = Vec.Back * 4.2f;
            Assert.True(game.Host.RunUntil(() => field.Hits.Any(hit => hit.Victim == prey.Transform), limitSeconds: 2));
            var guns = Assert.Single(field.Player.Object.GetAllInChildren<Equipment>());

            // At 8.5 from the prey the target is held and at 9.5 it is dropped, so the release
            // distance is pinned between the two. The short runs give the guns frames in which to
            // notice the move.
            field.Player.Transform.Position = prey.Transform.Position + Vec.Back * 8.5f;
            game.Host.Run(0.1);
            Assert.NotNull(guns.Target);
            field.Player.Transform.Position = prey.Transform.Position + Vec.Back * 9.5f;
            game.Host.Run(0.1);
            Assert.Null(guns.Target);
        });
}
