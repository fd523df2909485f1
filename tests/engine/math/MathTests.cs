/*
 * Checks the rotation helpers, in degrees, and the keyed Curve against values worked out by hand.
 */
namespace Quorvane.Engine.Tests;

public sealed class MathTests
{
    /// <summary>
    /// Looking up by 45 degrees gives 315, as angles run from 0 to 360. Straight down has no
    /// heading and gets yaw 0, and a zero direction gives no rotation.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 90)]
    [InlineData(0, 0, -1, 0, 180)]
    [InlineData(0, -1, 1, 45, 0)]
    [InlineData(-1, 1, 0, 315, 270)]
    [InlineData(0, -1, 0, 90, 0)]
    [InlineData(0, 0, 0, 0, 0)]
    public void Yaw_turns_clockwise_and_pitch_looks_down(float x, float y, float z, float pitch, float yaw) =>
        Near.Equal(new Vector3(pitch, yaw, 0), Rot.Look(new Vector3(x, y, z)).ToEuler(), 0.05f);

    [Fact]
    public void Angles_survive_a_round_trip_and_interpolate_the_short_way()
    {
        Near.Equal(new Vector3(20, 250, 130), Rot.Euler(20, 250, 130).ToEuler(), 0.01f);
        // Halfway from 350 to 10 is 0; the long way round would face backwards.
        Near.Equal(Vec.Forward, Rot.Lerp(Rot.Euler(0, 350, 0), Rot.Euler(0, 10, 0), 0.5f).Rotate(Vec.Forward));
    }

    /// <summary>
    /// At 0.5 the cubic adds 0.125 times the tangent 5 to the plain blend of 0.5, which makes
    /// 1.125.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 1.125f)]
    [InlineData(0.75f, 1.078125f)]
    [InlineData(3, 1)]
    public void A_curve_overshoots_between_its_keys_and_holds_outside_them(float time, float value) =>
        Assert.Equal(value, new Curve(new CurveKey(0, 0, OutTangent: 5), new CurveKey(1, 1)).Evaluate(time), 4);
}
