/*
 * Checks the walkable map directly, without agents: which point is nearest, what blocks, which
 * areas connect and how good a path is. Each test lays out ground and colliders, then asks
 * Navigation or its Map, with no frame run in between. The expected numbers rest on a clearance of
 * about 0.6 from edges and obstacles, so ground that ends at 10 is walkable up to 9.4.
 */
namespace Quorvane.Engine.Tests;

public sealed class NavMapTests : NavigationTest
{
    [Theory]
    [InlineData(3, 4, 3, 4)]
    [InlineData(20, 0.3f, 9.4f, 0.3f)]
    [InlineData(9000, 9000, 9.4f, 9.4f)]
    [InlineData(-5, 1, -5, 3.6f)]
    [InlineData(-5, -3.2f, -5, -3.6f)]
    public void Sampling_gives_the_nearest_point_that_is_clear_of_edges_and_rocks(
        float x,
        float z,
        float nearX,
        float nearZ
    )
    {
        Assert.False(Navigation.TrySample(At(x, z), out _));
        Ground(20, 20);
        Put(new SphereCollider { Radius = 3 }, At(-5, 0));

        Assert.True(Navigation.TrySample(At(x, z) + Vec.Up * 6, out var nearest));
        // Compares distances and not points, so any point as near as the expected one will do.
        Assert.Equal(Vector3.Distance(At(x, z), At(nearX, nearZ)), Vector3.Distance(At(x, z), nearest), 0.3f);
        Assert.True(Navigation.Map.IsWalkable(nearest));
        // The height of 6 counts towards the distance, so a limit of 5 fails even above walkable
        // ground.
        Assert.False(Navigation.TrySample(At(x, z) + Vec.Up * 6, out _, maxDistance: 5));
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(19.7f, true)]
    [InlineData(22, false)]
    public void Areas_join_where_they_touch(float secondCenter, bool joined)
    {
        Ground(20, 20);
        Ground(20, 6, At(secondCenter, 0));
        var path = Navigation.Map.FindPath(At(0, 8), At(25, 0));
        Assert.Equal(joined, path.Arrives());
        // The first ground ends at x = 10 and the second starts at its centre less 10, so a centre
        // of 22 leaves a gap of 2. The path then ends at the reachable point nearest to the
        // target.
        Near.Equal(joined ? At(25, 0) : At(9.4f, 0), path.Corners[^1], 0.3f);
    }

    [Fact]
    public void Hidden_scenery_blocks_but_gates_triggers_floors_and_other_layers_do_not()
    {
        Ground(60, 10);
        Wall(At(-20, 0), 1, 20).IsTrigger = true;
        Wall(At(-10, 0), 1, 20).IsIgnoredByAgents = true;
        Wall(At(0, 0), 1, 20).Object.Layer = 1;
        // Its centre at -2 and height of 4 put its top at y = 0, level with the ground.
        Wall(At(0, 0) + Vec.Down * 2, 60, 20);
        Wall(At(20, 0), 0.1f, 20).Object.SetActive(false);

        // The inactive wall still blocks: 20 - 0.05 - 0.6 = 19.35.
        Near.Equal(At(19.35f, 0), Navigation.Map.FindPath(At(-25, 0), At(25, 0)).Corners[^1], 0.3f);
        // With a filter that accepts everything, the gate at -10 blocks too, while the trigger at
        // -20 still does not. The end at -11.5 fits a clearance of 1: -10 - 0.5 - 1.
        var withGates = NavMap.Bake(1, _ => true);
        Near.Equal(At(-11.5f, 0), withGates.FindPath(At(-25, 0), At(25, 0)).Corners[^1], 0.3f);
    }

    [Fact]
    public void A_path_out_of_a_dead_end_is_clear_and_nearly_the_shortest()
    {
        Ground(80, 80);
        Wall(At(0, 10), 20, 1);
        Wall(At(-10, 0), 1, 20);
        Wall(At(10, 0), 1, 20);

        var path = Navigation.Map.FindPath(At(0, 5), At(0, 20));
        Assert.True(path.Arrives());
        // The way leads back through the open side at z = -10 and round a side wall: about 18 + 2
        // + 21 + 15 = 56 units.
        Assert.InRange(path.Length, 52, 58);
        Assert.All(
            path.Corners.Zip(path.Corners.Skip(1)),
            leg => Assert.True(Navigation.Map.Field.IsClear(leg.First.XZ(), leg.Second.XZ()))
        );
    }
}
