/*
 * Poses a Stance for a sprawling creature at a given moment of a clip; Stride, Attack and Lie each
 * apply their own turns.
 */
using static Tarnholt.Content.Beat;

namespace Tarnholt.Content;

/// <summary>A lizard's scuttle: the body snakes, and the sprawled legs row.</summary>
internal sealed class CrawlerMotion : Motion
{
    protected override float Stoop => 2;

    public override void Stride(Stance s, float t, float effort)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            // Lift runs a quarter cycle ahead of swing. At t = 0 on side 1 it is 24, which raises
            // the arm and leaves the leg down, while side -1 does the opposite, giving diagonal
            // pairs.
            var (swing, lift) = (side * (28 + 10 * effort) * Wave(t), side * 24 * Wave(t + 0.25f));
            s.Limb(Joint.Leg, side, 0, swing, MathF.Max(0, -lift));
            s.Limb(Joint.Arm, side, 0, -swing, MathF.Max(0, lift));
        }
        s.Turn(Joint.Body, 0, 9 * Wave(t));
        s.Turn(Joint.Neck, 0, -12 * Wave(t));
        s.Wag(t + 0.4f, 17);
    }

    public override void Attack(Stance s, float t, int variant)
    {
        var (wind, blow) = Lunge(s, t, 0.5f);
        s.Turn(Joint.Head, -14 * wind, variant * 25 * (wind - blow));
        s.Turn(Joint.Jaw, 40 * Hold(t, 0.05f, 0.28f, 0.42f, 0.52f));
    }

    protected override void Lie(Stance s, float down)
    {
        s.Turn(Joint.Root, 0, 0, 180 * down);
        // The second term vanishes at both ends and lifts the body during the roll: 0.505 halfway,
        // 0.56 when down is 1.
        s.Move(0, 0.56f * down + 0.9f * down * (1 - down), 0);
        s.Turn(Joint.Neck, 14 * down);
        s.Tail(9 * down);
    }
}
