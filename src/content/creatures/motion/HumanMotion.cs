/*
 * Poses people by applying turns to a Stance. Stride moves legs and trunk and leaves the arms to
 * SwingArms, which GunnerMotion overrides to keep its weapon steady. Attack and Lie work on the
 * same joints, scaled by the values they get from Lunge or from their caller.
 */
using static Tarnholt.Content.Beat;

namespace Tarnholt.Content;

/// <summary>People stroll, run with flailing arms, swing at what comes near, and fall flat on their backs.</summary>
internal class HumanMotion : Motion
{
    protected override float Stoop => 12;

    public override void Breathe(Stance s, float t)
    {
        base.Breathe(s, t);
        s.Limbs(Joint.Arm, 0, 0, 5 + 2 * Wave(t * 2));
        s.Limbs(Joint.Forearm, -14);
    }

    /// <summary>A wave of the left hand.</summary>
    public override void Graze(Stance s, float t)
    {
        Breathe(s, t);
        var up = Hold(t, 0.1f, 0.25f, 0.6f, 0.75f);
        s.Limb(Joint.Arm, -1, 0, 0, 110 * up);
        // Multiplying by up hides the seven quick swings while the hand is down; at full height
        // the forearm moves between -5 and 45.
        s.Limb(Joint.Forearm, -1, 0, 0, up * (20 + 25 * Wave(t * 7)));
    }

    public override void Stride(Stance s, float t, float effort)
    {
        Step(s, Joint.Leg, t, 28 + 22 * effort, 35 + 35 * effort);
        s.Move(0, (0.015f + 0.04f * effort) * (1 + Wave(t * 2 + 0.15f)), 0);
        s.Turn(Joint.Body, 2 + 10 * effort, 7 * Wave(t));
        // At effort 1 the body leans 12 and the head turns back 12, so a runner still looks ahead.
        s.Turn(Joint.Head, -12 * effort, -6 * Wave(t));
        SwingArms(s, t, effort);
    }

    /// <summary>
    /// Moves only the legs, leaving trunk and arms to the blow.
    /// </summary>
    public override void StrideUnderBlow(Stance s, float t) => Step(s, Joint.Leg, t, 35, 45);

    public override void Attack(Stance s, float t, int variant)
    {
        var (wind, blow) = Lunge(s, t, 0.3f);
        // Variant 0 strikes with the right arm, others with the left, and side mirrors the body's
        // twist to match.
        var side = variant == 0 ? 1 : -1;
        s.Turn(Joint.Body, 0, side * 28 * (wind - blow));
        s.Limb(Joint.Arm, side, -150 * wind - 75 * blow, 0, 25 * wind);
        s.Limb(Joint.Forearm, side, -40 * wind);
    }

    protected virtual void SwingArms(Stance s, float t, float effort)
    {
        // The factor -side sets the arms against each other: at t = 0.25 and effort 0, right gets
        // -25 and left 25.
        for (var side = -1; side <= 1; side += 2)
            s.Limb(Joint.Arm, side, -side * (25 + 30 * effort) * Wave(t), 0, 6 + 14 * effort);
        s.Limbs(Joint.Forearm, -15 - 55 * effort);
    }

    protected override void Lie(Stance s, float down)
    {
        s.Turn(Joint.Root, -86 * down);
        s.Move(0, 0.2f * down, 0.6f * down);
        s.Limbs(Joint.Arm, 0, 0, 65 * down);
        s.Limbs(Joint.Leg, 0, 0, 16 * down);
        s.Turn(Joint.Head, 8 * down, 25 * down);
    }
}
