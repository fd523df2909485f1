/*
 * Poses four-legged creatures by passing angles to a Stance, scaled by effort, by the wind and
 * blow that Lunge returns, or by how far the body is down. LongNeckedMotion builds on it,
 * replacing variant 0 of Attack and handing other variants back to this class.
 */
using static Tarnholt.Content.Beat;

namespace Tarnholt.Content;

/// <summary>A trot on four legs, and blows with the head and the whole weight.</summary>
internal class FourLeggedMotion : Motion
{
    protected override float Stoop => 4;

    public override void Graze(Stance s, float t)
    {
        base.Graze(s, t);
        s.Turn(Joint.Neck, 18 * Hold(t, 0.05f, 0.25f, 0.7f, 0.92f));
    }

    public override void Stride(Stance s, float t, float effort)
    {
        Step(s, Joint.Leg, t, 22 + 16 * effort, 28 + 16 * effort);
        // Front legs run half a cycle behind the hind legs' timing, which makes the diagonal pairs
        // of a trot.
        Step(s, Joint.Arm, t + 0.5f, 24 + 16 * effort, 28 + 16 * effort);
        // Adding 1 keeps the bob from going below zero: at effort 1 it runs from 0 to 0.104.
        s.Move(0, (0.012f + 0.04f * effort) * (1 + Wave(t * 2 + 0.15f)), 0);
        s.Turn(Joint.Body, 2 * effort * Wave(t * 2), 3 * Wave(t), 2.5f * Wave(t + 0.25f));
        s.Turn(Joint.Neck, 4 * Wave(t * 2 - 0.1f), -5 * Wave(t));
        s.Tail(4 * effort);
        s.Wag(t, 10);
    }

    /// <summary>Variant 0 tosses with the head; variant 1 rears up and stamps.</summary>
    public override void Attack(Stance s, float t, int variant)
    {
        var (wind, blow) = Lunge(s, t, 0.45f);
        s.Turn(Joint.Jaw, 24 * blow);
        if (variant == 0)
        {
            s.Turn(Joint.Neck, 30 * wind - 10 * blow);
            s.Turn(Joint.Head, 18 * wind - 18 * blow, 0, 12 * blow);
            return;
        }
        s.Turn(Joint.Body, -26 * wind);
        s.Limbs(Joint.Arm, -35 * wind);
        s.Limbs(Joint.Forearm, 45 * wind);
        s.Tail(10 * wind);
        // The squash peaks at 0.53, just after the rearing, as the weight lands.
        s.Squash += 0.12f * Pulse(t, 0.45f, 0.53f, 0.75f);
    }

    protected override void Lie(Stance s, float down)
    {
        base.Lie(s, down);
        s.Move(0, 0.14f * down, 0);
        s.Limb(Joint.Arm, 1, 25 * down);
    }
}
