/*
 * Boots the real game and tests its world by counting what is placed there, by searching for paths
 * on a baked NavMap and by steering the player through it. All finds components in the scene and
 * ZoneOf assigns them to a zone. MapAt answers what can be reached at a given level without anyone
 * moving, while Run and Passes move the player for real. BootAlone is for tests in which enemies
 * would interfere.
 */
using Tarnholt.Content;
using Tarnholt.ForBGM;

namespace Tarnholt.Tests;

/// <summary>Walks the game scene: who lives there, that all of it can be reached, and that a locked zone cannot.</summary>
public class WorldTests
{
    private static Vector3 Start => Island.Meadow.At(MeadowZone.StartSpot);

    [Fact]
    public void Every_kind_of_enemy_giver_nest_and_music_has_its_place() =>
        TestGame.Run(game =>
        {
            game.Boot();

            var enemies = All<EnemyCharacter>();
            // Except leaves the enemy types that nobody in the scene has, so the result must be
            // empty. Several enemies may share a type.
            Assert.Empty(Enum.GetValues<EEnemyType>().Except([EEnemyType.Unknown, .. enemies.Select(e => e._type)]));
            Assert.All(enemies.CountBy(ZoneOf), zone => Assert.InRange(zone.Value, 25, 40));
            // Unlike the enemies, each giver must be there exactly once, as the whole sorted lists
            // are compared.
            Assert.Equal(Enum.GetValues<NpcType>().Except([NpcType.Unknown]), All<NPC>().Select(n => n._type).Order());
            // The zones are not sorted, so this also demands that the scene yields nests zone by
            // zone. The hatchers below must come in that order too, since the walking test picks
            // them by zone number.
            Assert.Equal([1, 1, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6], All<Nest>().Select(ZoneOf));
            Assert.Equal([1, 2, 3, 4, 5, 6], All<EggHatcher>().Select(ZoneOf));
            Assert.Empty(
                Enum.GetValues<EBGMType>().Except([EBGMType.Unknown, .. All<BGMTrigger>().Select(t => t._bgmType)])
            );
        });

    [Fact]
    public void Everything_can_be_walked_to_and_no_walk_home_is_long() =>
        TestGame.Run(game =>
        {
            game.Boot();
            var map = MapAt(level: 6);
            var hatchers = All<EggHatcher>();
            // Doorsteps leaves out the triggers that belong to enemies and those named "Entry", so
            // neither has to be reachable.
            IEnumerable<Component> places = [.. All<EnemyCharacter>(), .. All<PurchasePlace>(), .. Doorsteps()];

            var faults = new List<string>();
            foreach (var place in places)
            {
                var (spot, zone) = (place.Transform.Position with { Y = 0 }, Island.Zones[ZoneOf(place) - 1]);
                // The walk starts at the hatcher of the place's own zone, which sits at index
                // Number - 1.
                var home = map.FindPath(hatchers[zone.Number - 1].Transform.Position, spot);
                // An enemy must be reached to within 0.5. Elsewhere it is enough to touch the
                // volume, so half its width is allowed, or nothing if it has no collider.
                var reach = place is EnemyCharacter ? 0.5f : place.Object.Get<Collider>()?.Bounds.Extents.X ?? 0;
                // The longest walk grows with the zone: at a scale of 1.5 it may be 150 long.
                if (!home.Arrives(reach) || home.Length > 100 * zone.Scale)
                    faults.Add(
                        $"{place.Object.Path} at {zone.ToMap(spot)}: {home.Length} long, {home.Shortfall} short"
                    );
            }
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });

    [Fact]
    public void Each_level_reaches_its_own_zone_and_not_the_next() =>
        TestGame.Run(game =>
        {
            game.Boot();
            var bases = All<Mainbase>();
            for (var level = 1; level <= bases.Count; level++)
            {
                // The map is baked anew for each level because the level decides which barriers
                // are solid. At level 2 the bases of zones 1 and 2 must be in reach, and no
                // others.
                var map = MapAt(level);
                Assert.Equal(
                    Enumerable.Range(1, level),
                    bases.Where(home => map.FindPath(Start, home.Transform.Position).Arrives(within: 8)).Select(ZoneOf)
                );
            }
        });

    [Fact]
    public void A_player_who_runs_blindly_is_never_off_the_open_ground_nor_trapped() =>
        TestGame.Run(game =>
        {
            // The fixed seed gives the same headings on each run, so a failure can be repeated.
            var (player, land, dice) = (BootAlone(game), Landscape.Shared, new Random(1));
            foreach (var start in Island.Zones.SelectMany(map => map.Clearings.OfType<Disc>().Select(c => map.At(c))))
            {
                player.Transform.Position = start;
                // The player runs four legs and turns by -50 to 99 degrees after each, starting
                // from a random heading.
                for (var (leg, heading) = (0, dice.Next(360)); leg < 4; leg++, heading += dice.Next(-50, 100))
                {
                    Run(game, player, heading, seconds: 2.5f);
                    var at = player.Transform.Position;
                    Assert.True(land.DistanceToOpenGround(at) < 0.3f, $"It got to {at}.");
                }
                // Kept for the message, because the attempts to get away move the player.
                var end = player.Transform.Position;
                // One of four directions at right angles must bring the player more than 1 away in
                // half a second. Any stops at the first that does.
                Assert.True(
                    Enumerable.Range(0, 4).Any(turn => Run(game, player, turn * 90, 0.5f) > 1),
                    $"Stuck at {end}."
                );
            }
        });

    [Fact]
    public void A_gate_holds_until_its_level_and_stays_open_after_a_restart() =>
        TestGame.Run(
            game =>
            {
                var player = BootAlone(game);
                foreach (var map in Island.Zones.Skip(1))
                {
                    // The gate is tried straight on and at an angle to both sides, so a gap beside
                    // it would be found. Zones must be taken in order, since each round adds a
                    // single level.
                    Assert.All([-35, 0, 35], heading => Assert.False(Passes(game, player, map, heading)));
                    UserData.Cheat_LevelUp();
                    // Gives the gate time to open after the level has risen.
                    game.Host.Run(9);
                    Assert.True(Passes(game, player, map, heading: 0));
                }
                GameLoop.Quit();
            },
            restarted =>
            {
                // No level is added in this run, so the gates can be open just because of what was
                // kept from the last one.
                var player = BootAlone(restarted);
                Assert.All(Island.Zones.Skip(1), map => Assert.True(Passes(restarted, player, map, heading: 0)));
            }
        );

    [Fact]
    public void Nobody_comes_for_a_player_who_rests_at_a_base_a_giver_a_cave_or_an_upgrader() =>
        TestGame.Run(game =>
        {
            game.Boot();
            game.Host.Run(10);
            var (player, enemies) = (All<PlayableCharacter>()[0], All<EnemyCharacter>());
            // A zone may lack a cave or an upgrader, and OfType drops those nulls.
            var doors = All<Zone>().SelectMany(zone => new[] { zone._cave, zone._upgrader }).OfType<Component>();
            foreach (var place in (Component[])[.. All<Mainbase>(), .. All<NPC>(), .. doors])
            {
                player.Transform.Position = place.Transform.Position + Vec.Back * 2;
                // RunUntil ends as soon as any enemy shows its exclamation mark, the sign that it
                // has noticed the player. Eight seconds without one count as rest.
                Assert.False(
                    game.Host.RunUntil(() => enemies.Exists(enemy => enemy._exclamationMarkGo?.ActiveSelf == true), 8),
                    $"{place.Object.Path} is not safe."
                );
            }
        });

    [Fact]
    public void The_music_follows_the_player_into_the_station_s_hall_and_out_at_either_door() =>
        TestGame.Run(game =>
        {
            var (player, map) = (BootAlone(game), Island.Station);
            // Looping sources are taken as music, which keeps short sounds out. The whole list is
            // compared, so the old track must have stopped before the next check.
            string[] Tracks() =>
                [
                    .. All<AudioSource>()
                        .Where(source => source.IsPlaying && source.Loop)
                        .Select(source => source.Clip?.Name ?? ""),
                ];
            Assert.Equal(["BGM/Stage_1"], Tracks());

            // From 40 the route leads into the hall at 64, out at the far side at 85 and back
            // again, so the hall is entered and left by both doors.
            player.Transform.Position = map.At(0, 40);
            foreach (
                var (z, track) in new[]
                {
                    (44, "Stage_5"),
                    (64, "Stage_5_2"),
                    (85, "Stage_5"),
                    (64, "Stage_5_2"),
                    (44, "Stage_5"),
                }
            )
            {
                // Measured from where the player really stands, so an error in one leg does not
                // carry over into the next.
                var ahead = map.At(0, z).Z - player.Transform.Position.Z;
                // Reckons with a speed of about 6 a second: a distance of 24 takes 4 seconds.
                Run(game, player, heading: ahead > 0 ? 0 : 180, seconds: MathF.Abs(ahead) / 6);
                game.Host.Run(3);
                Assert.Equal([$"BGM/{track}"], Tracks());
            }
        });

    [Fact]
    public void Every_effect_goes_back_to_its_pool() =>
        TestGame.Run(game =>
        {
            BootAlone(game);
            foreach (var type in Enum.GetValues<EEffectType>().Except([EEffectType.Unknown]))
                EffectPool.Get(type)?.Play();
            game.Host.Run(2);
            // An effect at rest hangs under its pool, and one in use has no parent. After two
            // seconds a single effect may still be out, and it has to be stopped by hand before it
            // goes back.
            var breath = Assert.Single(Scenes.FindAll<EffectObject>(), effect => effect.Transform.Parent is null);

            breath.Stop();
            game.Host.Run(1);
            Assert.NotNull(breath.Transform.Parent);
        });

    /// <summary>
    /// Boots, lets ten seconds pass and switches the enemies off, so that nobody chases or blocks
    /// the player during a run.
    /// </summary>
    private static PlayableCharacter BootAlone(TestGame game)
    {
        game.Boot();
        game.Host.Run(10);
        foreach (var enemy in All<EnemyCharacter>())
            enemy.Object.SetActive(false);
        return All<PlayableCharacter>()[0];
    }

    /// <returns>How far the player got.</returns>
    private static float Run(TestGame game, PlayableCharacter player, float heading, float seconds)
    {
        var from = player.Transform.Position;
        // The push is renewed before each step and ended after the last. Heading 0 leads toward
        // greater Z and 180 back.
        for (var end = Clock.Time + seconds; Clock.Time < end; game.Host.Step())
            player.UpdateMoveFactor(heading * Scalar.Deg2Rad, 1);
        player.FinishMoveFactor();
        // This is the straight line between start and end, so a player who circles or is pushed
        // back scores little.
        return Vector3.Distance(from, player.Transform.Position);
    }

    /// <summary>
    /// Puts the player 3 before the strait that leads into the zone, runs straight on for a time
    /// that grows with the zone's scale, and then for 4 seconds on the given heading. Having passed
    /// means standing more than 2 beyond the zone's origin on its own map. Each call sets the
    /// position anew, so earlier attempts do not matter.
    /// </summary>
    private static bool Passes(TestGame game, PlayableCharacter player, ZoneMap map, float heading)
    {
        player.Transform.Position = map.At(0, -ZoneMap.Strait - 3);
        Run(game, player, 0, seconds: 1.5f * map.Scale);
        Run(game, player, heading, seconds: 4);
        return map.ToMap(player.Transform.Position).Y > 2;
    }

    /// <summary>
    /// Inactive objects are included, so enemies that BootAlone switched off, or parts that are
    /// hidden at the start, are found as well.
    /// </summary>
    private static List<T> All<T>()
        where T : Component => Scenes.FindAll<T>(includeInactive: true);

    /// <summary>
    /// Counts the zones whose origin lies at or before the thing along Z, which relies on the zones
    /// following one another in that direction. Something past the origins of zones 2 and 3 but not
    /// 4 is in zone 3. Zone 1 always counts, so nothing falls into a zone 0.
    /// </summary>
    private static int ZoneOf(Component thing) =>
        Island.Zones.Count(zone => zone.Number == 1 || zone.Origin.Z <= thing.Transform.Position.Z);

    /// <summary>The volumes that wait for the player: at bases, nests, hatchers, givers, caves and the like.</summary>
    private static IEnumerable<Component> Doorsteps() =>
        All<TriggerReceiver>()
            .Where(step => step._layerMask.Contains(Layers.Of("Player")))
            .Where(step => step.Object.GetInParent<EnemyCharacter>() is null && step.Object.Name != "Entry");

    /// <summary>
    /// A barrier is judged by its level alone, whatever its layer: one that requires 3 is solid at
    /// level 2 and open at 3. Things without an Obstacle are solid if their layer is among the
    /// obstacle layers.
    /// </summary>
    private static NavMap MapAt(int level) =>
        NavMap.Bake(
            clearance: 0.8f,
            solid =>
                solid.Object.Get<Obstacle>() is { } barrier
                    ? barrier.RequireLevel > level
                    : Navigation.ObstacleLayers.Contains(solid.Object.Layer)
        );
}
