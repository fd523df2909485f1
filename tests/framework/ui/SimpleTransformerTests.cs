/*
 * Moves, bends and shakes a target and checks its pose partway and at the end. The constructor
 * gives the mover anchors and curves by key; a move looks these up, runs as the host advances and
 * then calls back, which _done counts. The target starts at the origin, unrotated and at scale
 * one.
 */
using Quorvane.Util.SimpleTF;

namespace Quorvane.Tests;

public sealed class SimpleTransformerTests : EngineTest
{
    private readonly Transform _target = new SceneObject("Target").Transform;
    private readonly SimpleTransformer2 _mover;
    private int _done;

    /// <summary>
    /// Null entries must be tolerated, and the second end anchor must win over the first: the moves
    /// below finish at 10, not -1.
    /// </summary>
    public SimpleTransformerTests() =>
        _mover = new SceneObject("Mover").Add(
            new SimpleTransformer2
            {
                _infos = [Anchor("end", new(-1)), null, Anchor("middle", new(5, 10, 0)), Anchor("end", new(10, 0, 0))],
                _curves = [new() { Key = "even" }, null, new() { Key = "over", Curve = Curve.Constant(1.5f) }],
            }
        );

    private static SimpleTransformInfo Anchor(string key, Vector3 position)
    {
        var anchor = new SceneObject(key).Add(new SimpleTransformInfo { Key = key });
        (anchor.Transform.Position, anchor.Transform.LocalScale) = (position, new Vector3(3));
        anchor.Transform.EulerAngles = new Vector3(0, 90, 0);
        return anchor;
    }

    [Fact]
    public void A_move_drives_only_its_channels_and_follows_a_moving_anchor()
    {
        _mover.Change(_target, EOption.Position | EOption.Scale, 1, "end", "even", () => _done++);
        Host.Run(0.5);
        // Halfway from 0 to 10 is 5, and from scale 1 to 3 is 2. The anchor's turn of 90 degrees
        // stays out because rotation was not asked for.
        Near.Equal(new Vector3(5, 0, 0), _target.Position);
        Near.Equal(new Vector3(2), _target.LocalScale);

        _mover.GetTransform("end")?.Position = new Vector3(0, 0, 7);
        Host.Run(0.6);
        Assert.Equal((new Vector3(0, 0, 7), Quaternion.Identity, 1), (_target.Position, _target.Rotation, _done));
    }

    [Theory]
    [InlineData(true, 10, 0)]
    [InlineData(false, 12.5f, -5)]
    public void Only_an_unclamped_move_overshoots(bool clamped, float x, float y)
    {
        // A constant curve of 1.5 gives 5 + 1.5 * 5 = 12.5 and 10 - 1.5 * 10 = -5. No frame runs
        // before the check, so the first pose is set within the call.
        _mover.Change(_target, EOption.Position, 1, "middle", "end", "over", null, clamped);
        Near.Equal(new Vector3(x, y, 0), _target.Position);
    }

    /// <summary>
    /// Empty keys are reported before failed lookups, and the option comes last. In the third row
    /// option 8 is bad too, yet the missing end is what gets logged.
    /// </summary>
    [Theory]
    [InlineData("", "x", "", 1, "시작 정보의 키가 없습니다.")]
    [InlineData("x", "x", "", 1, "커브 정보의 키가 없습니다.")]
    [InlineData("middle", "x", "y", 8, "끝 정보를 찾을 수 없습니다. key: x")]
    [InlineData("middle", "end", "even", 8, "해당 옵션을 실행할 수 없습니다. option: 8")]
    public void A_bad_move_logs_its_first_fault_and_calls_back(
        string begin,
        string end,
        string curve,
        int option,
        string error
    )
    {
        Assert.Null(_mover.Change(_target, (EOption)option, 1, begin, end, curve, () => _done++));
        Assert.Equal([$"[SimpleTransformer2.Change] {error}"], TakeErrors());
        Assert.Equal(1, _done);
    }

    [Theory]
    [InlineData(EUpdateOption.Update)]
    [InlineData(EUpdateOption.FixedUpdate)]
    public void A_curved_move_bends_towards_the_middle_and_ends_within_its_scatter(EUpdateOption step)
    {
        _mover.ChangeRangePositionBezier(
            _target,
            step,
            1,
            "middle",
            Vector3.Zero,
            "end",
            new(0, 0, 2),
            "even",
            () => _done++
        );
        Host.Run(0.5);
        // The middle anchor is the control point of the curve: 0.5 * (5, 10) + 0.25 * (10, 0) =
        // (5, 5).
        Near.Equal(new Vector2(5, 5), _target.Position.XY(), 0.25f);
        Host.Run(0.6);
        Assert.Equal((new Vector2(10, 0), 1), (_target.Position.XY(), _done));
        // The depth of 2 is spread to both sides of the end, so at most 1 away; the lower bound
        // shows that it scattered at all.
        Assert.InRange(MathF.Abs(_target.Position.Z), 1e-6f, 1);
    }

    /// <summary>
    /// Shrinking gives 4, then 4 * 0.5 = 2; growing starts at 4 * 0.5 * 0.5 = 1 and reaches 2.
    /// Samples are taken shortly before 0.5 and 1 second.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 2)]
    [InlineData(false, 1, 2)]
    public void A_shake_shrinks_or_grows_and_ends_where_it_began(bool toSmall, float first, float second)
    {
        _mover.Shake(_target, 1, 2, maxRange: 4, rangeRatio: 0.5f, toSmall);
        Host.Run(0.48);
        Assert.Equal(first, _target.Position.Flat().Length(), 0.3f);
        Host.Run(0.5);
        Assert.Equal(second, _target.Position.Flat().Length(), 0.3f);
        Host.Run(0.7);
        Assert.Equal(Vector3.Zero, _target.Position);
    }
}
