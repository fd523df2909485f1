/*
 * Drops, throws and carries a sphere with a body over thin ground, and reads the result from its
 * transform and its contact log. The constructor builds this scene for each test case. Since Take
 * empties the log, each check hears only what happened since the one before.
 */
using static Quorvane.Engine.Tests.ContactLog;

namespace Quorvane.Engine.Tests;

public sealed class BodyTests : EngineTest
{
    private readonly ContactLog _drop;
    private readonly Body _body;

    public BodyTests()
    {
        // The centre at -0.05 and height of 0.1 put the top at y = 0, so the sphere of radius 0.3
        // rests at y = 0.3.
        Place("ground", new BoxCollider { Size = new Vector3(200, 0.1f, 200) }, new Vector3(0, -0.05f, 0));
        _drop = Place("drop", new SphereCollider { Radius = 0.3f }, Vec.Up);
        _body = _drop.Object.Add<Body>();
    }

    [Theory]
    [InlineData(12)]
    [InlineData(-80)]
    public void A_thrown_body_strikes_even_thin_ground_and_comes_to_rest_on_it(float rise)
    {
        _body.AddImpulse(new Vector3(3, rise, 0));
        _body.AddTorqueImpulse(Vec.Up);
        Host.Run(12);
        // Only the beginning is compared, because a bouncing body may strike more than once.
        Assert.StartsWith("strike ground", _drop.Take());
        Assert.Equal(0.3f, _drop.Transform.Position.Y, 0.025f);
        Assert.InRange(_drop.Transform.Position.X, 0.01f, 10);

        // An unchanged version shows that a body at rest no longer writes to its transform, which
        // an equal position alone would not prove.
        var version = _drop.Transform.Version;
        Host.Run(1);
        Assert.Equal((version, Vector3.Zero, ""), (_drop.Transform.Version, _body.Velocity, _drop.Take()));
    }

    [Fact]
    public void A_body_moves_evenly_in_every_frame_although_steps_are_rarer()
    {
        _body.UseGravity = false;
        _body.Velocity = Vec.Right * 6;
        Host.Run(0.1);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = _drop.Transform.Position;
            Host.Step();
            // A frame lasts 1/60 second, so speed 6 gives 0.1 per frame. Frames without a physics
            // step must move the body just as far as the others.
            Near.Equal(before + Vec.Right * 0.1f, _drop.Transform.Position);
        }
    }

    [Fact]
    public void A_body_goes_where_it_is_put_and_stays_there_only_while_kinematic()
    {
        Host.Run(3);
        // Discards the strike of the first fall, so that the later check can only see the second.
        _drop.Take();
        _body.IsKinematic = true;
        _drop.Transform.Position = new Vector3(5, 1, 5);
        _body.AddImpulse(Vec.Right);
        Host.Run(1);
        Near.Equal(new Vector3(5, 1, 5), _drop.Transform.Position);

        _body.IsKinematic = false;
        Host.Run(3);
        Near.Equal(new Vector3(5, 0.3f, 5), _drop.Transform.Position, 0.025f);
        Assert.StartsWith("strike ground", _drop.Take());

        // Sinking it into the ground by hand is no new strike.
        for (var frame = 0; frame < 60; frame++)
        {
            // Lowers the centre from 0.3 to 0.3 - 59 / 200 = 0.005, deeper each frame but still
            // above the surface.
            _drop.Transform.Position = new Vector3(5, 0.3f - frame / 200f, 5);
            Host.Step();
        }
        Assert.Equal("", _drop.Take());
    }
}
