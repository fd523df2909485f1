/*
 * Walks agents over flat ground of 100 by 100 units and checks their route, turning, spacing and
 * resting place. The constructor lays the ground after the base constructor has set the obstacle
 * layers; each test adds what scenery it needs, places agents, gives them destinations and lets
 * the host run. Agents walk while the host steps, so the assertions compare transforms read
 * between steps.
 */
namespace Quorvane.Engine.Tests;

public sealed class NavAgentTests : NavigationTest
{
    public NavAgentTests() => Ground(100, 100);

    private static NavAgent Agent(Vector3 position, float speed = 5) => Put(new NavAgent { Speed = speed }, position);

    private static float Gap(NavAgent first, NavAgent second) =>
        Vector3.Distance(first.Transform.Position, second.Transform.Position);

    /// <summary>
    /// Pairs each agent with the later ones only, so none is measured against itself: three agents
    /// give the gaps 0-1, 0-2 and 1-2. At least two agents are needed, because Min throws on an
    /// empty sequence.
    /// </summary>
    private static float LeastGap(NavAgent[] agents) =>
        agents.SelectMany((first, i) => agents.Skip(i + 1).Select(second => Gap(first, second))).Min();

    [Theory]
    [InlineData(3, 1 / 60.0, 0)]
    [InlineData(25, 1 / 60.0, 0)]
    [InlineData(8, 0.2, 0)]
    [InlineData(8, 1 / 144.0, 2)]
    public void It_rounds_a_wall_smoothly_and_arrives_with_no_path_and_no_velocity(
        float speed,
        double frame,
        float stop
    )
    {
        Wall(At(0, 0), 1, 16);
        var agent = Agent(At(-6, 1), speed);
        agent.StoppingDistance = stop;
        Assert.True(agent.SetDestination(At(6, 1)));
        // The wall spans z from -8 to 8, so the way round its end, with about 0.6 of clearance, is
        // roughly 9 + 2 + 9 = 20 units, against 12 straight through.
        Assert.InRange(agent.RemainingDistance, 19, 23);

        var turned = 0f;
        for (var time = 0.0; agent.HasPath; time += frame)
        {
            var (position, rotation) = (agent.Transform.Position, agent.Transform.Rotation);
            Host.Step(frame);
            // The remainder folds the difference of two yaws into -180 to 180, so a turn from 359
            // degrees to 1 counts as 2 and not as 358.
            var turn = Math.Abs(
                Math.IEEERemainder(agent.Transform.Forward.Yaw() - rotation.Rotate(Vec.Forward).Yaw(), 360)
            );
            turned += (float)turn;
            Assert.True(agent.IsOnMap);
            Assert.InRange(turn, 0, agent.AngularSpeed * frame + 0.1);
            Assert.InRange(Vector3.Distance(position, agent.Transform.Position), 0, speed * frame + 0.04);
            // Ends the loop if the agent never arrives: at speed 8 the limit is 23 / 8 + 0.5,
            // about 3.4 seconds.
            Assert.InRange(time, 0, 23 / speed + 0.5);
        }
        Assert.InRange(turned, 90, 180);
        Assert.Equal(stop, Vector3.Distance(At(6, 1), agent.Transform.Position), 0.05f);
        Assert.Equal((Vector3.Zero, 0f), (agent.Velocity, agent.RemainingDistance));
    }

    [Fact]
    public void Stopping_keeps_the_path_no_speed_only_turns_and_a_warp_forgets_it()
    {
        var agent = Agent(At(500, 0), speed: 0);
        Assert.False(agent.IsOnMap);
        Assert.True(agent.Warp(At(0, 0)));
        agent.SetDestination(At(20, 0));
        Host.Run(3);
        Near.Equal(Vector3.Zero, agent.Transform.Position);
        Near.Equal(Vec.Right, agent.Transform.Forward, 0.01f);

        agent.Speed = 5;
        Host.Run(1);
        agent.IsStopped = true;
        var stoppedAt = agent.Transform.Position;
        Host.Run(1);
        // The position was read right after the stop was set, so exact equality means that the
        // agent halts without sliding.
        Assert.Equal((stoppedAt, Vector3.Zero, true), (agent.Transform.Position, agent.Velocity, agent.HasPath));

        agent.IsStopped = false;
        Host.Run(1);
        Assert.InRange(agent.Transform.Position.X, 9, 10);
        agent.Warp(At(-8, 8));
        Host.Run(1);
        Assert.Equal((At(-8, 8), Vector3.Zero, false), (agent.Transform.Position, agent.Velocity, agent.HasPath));
    }

    [Fact]
    public void Agents_that_cross_keep_apart_however_small_their_radius()
    {
        var agents = Enumerable.Range(0, 8).Select(i => Agent(Rot.Euler(0, i * 45, 0).Rotate(At(0, 10)))).ToArray();
        foreach (var agent in agents)
        {
            agent.Radius = 0.01f;
            // Negating the position sends each agent straight across the circle, so all eight make
            // for the centre at once. The 20 units take 4 seconds at speed 5, which leaves 2 of
            // the 6 seconds for detours.
            agent.SetDestination(-agent.Transform.Position);
        }
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            Host.Step();
            Assert.InRange(LeastGap(agents), 0.8f, 100);
        }
        Assert.All(agents, agent => Near.Equal(agent.Destination, agent.Transform.Position, 0.05f));
    }

    [Fact]
    public void A_throng_that_starts_on_one_spot_and_is_bound_for_another_gathers_round_it_and_stands_still()
    {
        // The walls leave a gap from z -1.5 to 1.5 and reach past the edge of the ground, so the
        // throng must squeeze through it.
        Wall(At(0, 26.5f), 2, 50);
        Wall(At(0, -26.5f), 2, 50);
        var agents = Enumerable.Range(0, 30).Select(_ => Agent(At(-15, 6))).ToArray();
        foreach (var agent in agents)
            agent.SetDestination(At(15, 0));

        Assert.True(Host.RunUntil(() => agents.All(agent => !agent.HasPath), 20));
        Host.Run(2);
        var places = agents.Select(agent => agent.Transform.Position).ToArray();
        Host.Run(1);
        Assert.Equal(places, agents.Select(agent => agent.Transform.Position));
        Assert.All(places, place => Near.Equal(At(15, 0), place, 6));
        Assert.InRange(LeastGap(agents), 0.75f, 2);
    }

    [Fact]
    public void A_chaser_gets_out_of_a_closed_ring_without_shoving_it_but_waits_calmly_outside_one_round_its_quarry()
    {
        // Neighbours on this ring stand 2 * 2 * sin(15°), about 1.04 units, apart.
        var ring = Enumerable.Range(0, 12).Select(i => Agent(Rot.Euler(0, i * 30, 0).Rotate(At(0, 2)))).ToArray();
        var chaser = Agent(At(0, 0));
        // The condition has a side effect: each check sets the destination anew, as a chaser after
        // a moving quarry would.
        Assert.True(Host.RunUntil(() => chaser.SetDestination(At(10, 1)) && chaser.RemainingDistance < 0.5f, 6));

        Host.RunUntil(() => !chaser.SetDestination(At(0, 0)), 4);
        var place = chaser.Transform.Position;
        Assert.False(
            Host.RunUntil(
                () => chaser.SetDestination(At(0, 0)) && Vector3.Distance(place, chaser.Transform.Position) > 0.02f,
                3
            )
        );
        Assert.InRange(place.Length(), 2.7f, 3.1f);
        Assert.All(ring, agent => Assert.Equal(2, agent.Transform.Position.Length(), 0.001f));
    }

    [Fact]
    public void Among_scattered_rocks_everyone_gets_as_near_as_can_be_reached_in_good_time()
    {
        ScatterRocks(220, 50);
        var agents = Enumerable.Range(0, 40).Select(_ => Agent(Anywhere(50), Rng.Range(4f, 20f))).ToArray();
        for (var trip = 0; trip < 4; trip++)
        {
            // A target may lie up to 5 units beyond the ground, so arrival is judged by the
            // agent's own Destination and not by the point asked for.
            foreach (var agent in agents)
                agent.SetDestination(Anywhere(55));
            // The slowest trip sets the time: 60 units at speed 4 give 15 * 1.2 + 2 = 20 seconds.
            Host.Run(agents.Max(agent => agent.RemainingDistance / agent.Speed) * 1.2 + 2);
            foreach (var agent in agents)
            {
                Assert.True(agent.IsOnMap && !agent.HasPath);
                var isTaken = agents.Any(other => other != agent && Gap(agent, other) < 1.2f);
                Near.Equal(agent.Destination, agent.Transform.Position, isTaken ? 2.2f : 0.1f);
            }
        }
    }
}
