/*
 * Checks integer and float division, wrapping, interpolation, random enum drawing and a point
 * quadtree against worked values. The cases share no fields. The base class fails a test that
 * leaves a logged error untaken, so the drawing case must take its own.
 */
using Quorvane.Util;
using Quorvane.Util.Quadtree;

namespace Quorvane.Tests;

public sealed class MathTests : EngineTest
{
    [Theory]
    [InlineData(7, -2, -3, 1)]
    [InlineData(5, 0, 0, 5)]
    [InlineData(int.MinValue, -1, int.MinValue, 0)]
    public void Integer_division_truncates_and_never_traps(int a, int b, int quotient, int remainder) =>
        Assert.Equal((quotient, remainder), (MathUtil.DivRem(a, b, out var rest), rest));

    [Fact]
    public void Fractional_helpers_floor_wrap_and_clamp()
    {
        // Floored division rounds down, so the rest takes the divisor's sign: 7 = -4 * -2 - 1.
        Assert.Equal((-4f, -1f), (MathUtil.DivRem(7f, -2f, out var rest), rest));
        // Mirroring reflects at the length: 4 is one past 3 and comes back to 2.
        Assert.Equal((2, 2), (MathUtil.Repeat(-1, 3, isMirror: false), MathUtil.Repeat(4, 3, isMirror: true)));
        Assert.Equal((5, 10), (MathUtil.Lerp(0, 10, 0.55f), MathUtil.Lerp(0, 10, 1.5f)));
        Assert.Equal(
            (0, 1),
            (MathUtil.Calc_Percent_Between_A_and_B(1, 1, 0.5f), MathUtil.Calc_Percent_Between_A_and_B(1, 1, 1))
        );
    }

    [Fact]
    public void Drawing_gives_up_when_every_value_is_ignored()
    {
        Assert.Equal(DayOfWeek.Sunday, EnumUtil.GetRandomValueWithIgnoreValues(Enum.GetValues<DayOfWeek>()));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void The_tree_finds_the_nearest_within_a_cell_and_keeps_items_with_equal_hashes_apart()
    {
        // A long hashes to its low half XOR its high half, so both items hash to 1.
        const long First = 1,
            Twin = 1L << 32;
        var tree = new PointTree<long>(Vector2.Zero, new Vector2(20), depthLimit: 2);
        tree.Add(First, new Vector2(0, -1));
        tree.Add(Twin, new Vector2(-8, -8));
        long? Nearest(float x, float y) => tree.TryGetNearby(new Vector2(x, y), out var item) ? item : null;

        // The query at x = 0.1 lies just across the cell border at x = 0, so First is not found
        // although it is near.
        Assert.Equal([First, Twin, null], new[] { Nearest(-1, -1), Nearest(-7, -7), Nearest(0.1f, -1) });

        tree.Remove(Twin);
        Assert.Equal(First, Nearest(-7, -7));
    }
}
