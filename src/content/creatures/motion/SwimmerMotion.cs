/*
 * Replaces the walking gait with a paddle of all four limbs and adds the same paddle to breathing.
 * The low Stoop also flattens the inherited grazing and lunging.
 */
using static Tarnholt.Content.Beat;

namespace Tarnholt.Content;

/// <summary>Bobbing and paddling just clear of the ground, and belly up at the end.</summary>
internal sealed class SwimmerMotion : Motion
{
    protected override float Stoop => 4;

    public override void Breathe(Stance s, float t)
    {
        base.Breathe(s, t);
        s.Move(0, 0.05f * Wave(t), 0);
        Paddle(s, t * 2, 10);
    }

    /// <summary>
    /// Leaves out the base stride, so no leg steps; effort only widens the wag and the paddle.
    /// </summary>
    public override void Stride(Stance s, float t, float effort)
    {
        s.Move(0, 0.04f * Wave(t), 0);
        s.Turn(Joint.Body, 0, 6 * Wave(t + 0.3f));
        s.Turn(Joint.Neck, 4 * Wave(t), -8 * Wave(t + 0.3f));
        s.Turn(Joint.Jaw, 9 + 9 * Wave(t));
        s.Wag(t, 16 + 6 * effort);
        Paddle(s, t, 18 + 5 * effort);
    }

    protected override void Lie(Stance s, float down)
    {
        s.Turn(Joint.Root, 0, 0, 105 * down);
        s.Move(0.5f * down, 0.48f * down, 0);
        s.Limb(Joint.Arm, -1, 0, 0, -55 * down);
        s.Limb(Joint.Leg, -1, 0, 0, -45 * down);
        s.Tail(-8 * down, 6 * down);
    }

    /// <summary>
    /// The legs repeat the arms' yaw and roll a quarter beat later. Yaw leads roll by a quarter
    /// too, so each limb circles instead of flapping.
    /// </summary>
    private static void Paddle(Stance s, float t, float degrees)
    {
        s.Limbs(Joint.Arm, 0, degrees * Wave(t + 0.25f), degrees * Wave(t));
        s.Limbs(Joint.Leg, 0, degrees * Wave(t), degrees * Wave(t - 0.25f));
    }
}
