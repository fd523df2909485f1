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
            Assert.Empty(Enum.GetValues<EEnemyType>().Except([EEnemyType.Unknown, .. enemies.Select(e => e._type)]));
            Assert.All(enemies.CountBy(ZoneOf), zone => Assert.InRange(zone.Value, 25, 40));
            Assert.Equal(Enum.GetValues<NpcType>().Except([NpcType.Unknown]), All<NPC>().Select(n => n._type).Order());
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
            IEnumerable<Component> places = [.. All<EnemyCharacter>(), .. All<PurchasePlace>(), .. Doorsteps()];

            var faults = new List<string>();
            foreach (var place in places)
            {
                var (spot, zone) = (place.Transform.Position with { Y = 0 }, Island.Zones[ZoneOf(place) - 1]);
                var home = map.FindPath(hatchers[zone.Number - 1].Transform.Position, spot);
                var reach = place is EnemyCharacter ? 0.5f : place.Object.Get<Collider>()?.Bounds.Extents.X ?? 0;
                if (!home.Arrives(reach) || home.Length > 100 * zone.Scale)
                    faults.Add($"{place.Object.Path} at {zone.ToMap(spot)}: {home.Length} long, {home.Shortfall} short");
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
                var map = MapAt(level);
                Assert.Equal(
                    Enumerable.Range(1, level),
                    bases.Where(home => map.FindPath(Start, home.Transform.Position).Arrives(within: 8)).Select(ZoneOf)
                );
            }
        });

    [Fact]
    public void A_player_who_runs_blindly_never_leaves_the_open_ground_nor_passes_the_gate() =>
        TestGame.Run(game =>
        {
            game.Boot();
            var (player, land, dice) = (All<PlayableCharacter>()[0], new Landscape(), new Random(1));
            foreach (var enemy in All<EnemyCharacter>())
                enemy.Object.SetActive(false);

            Vector3[] starts = [Island.Canyon.At(0, -4), .. Island.Meadow.Clearings.OfType<Disc>().Select(c => Island.Meadow.At(c))];
            foreach (var start in starts)
            {
                player.Transform.Position = start;
                for (var (leg, heading) = (0, 0f); leg < 12; leg++, heading += dice.NextSingle() * 3 - 1)
                {
                    for (var frame = 0; frame < 120; frame++)
                    {
                        player.UpdateMoveFactor(heading, 1);
                        game.Host.Step();
                    }
                    var at = player.Transform.Position;
                    Assert.True(land.DistanceToOpenGround(at) < 0.3f && at.Z < Island.Canyon.Origin.Z, $"It got to {at}.");
                }
            }
        });

    private static List<T> All<T>()
        where T : Component => Scenes.FindAll<T>(includeInactive: true);

    private static int ZoneOf(Component thing) =>
        Island.Zones.Count(zone => zone.Number == 1 || zone.Origin.Z <= thing.Transform.Position.Z);

    /// <summary>The volumes that wait for the player: at bases, nests, hatchers, givers, caves and the like.</summary>
    private static IEnumerable<Component> Doorsteps() =>
        All<TriggerReceiver>()
            .Where(step => step._layerMask.Contains(Layers.Of("Player")))
            .Where(step => step.Object.GetInParent<EnemyCharacter>() is null && step.Object.Name != "Entry");

    private static NavMap MapAt(int level) =>
        NavMap.Bake(
            clearance: 0.8f,
            solid =>
                solid.Object.Get<Obstacle>() is { } barrier
                    ? barrier.RequireLevel > level
                    : Navigation.ObstacleLayers.Contains(solid.Object.Layer)
        );
}
