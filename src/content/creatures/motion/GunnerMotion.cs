/*
 * Alters HumanMotion so that the right forearm stays bent around the gun, while legs and trunk
 * keep the inherited stride.
 */
using static Tarnholt.Content.Beat;

namespace Tarnholt.Content;

/// <summary>A person who keeps a gun at the ready, and whose blow is a shot.</summary>
internal sealed class GunnerMotion : HumanMotion
{
    public override void Breathe(Stance s, float t)
    {
        base.Breathe(s, t);
        // With the base's -14 this makes -64, the angle at which Attack starts and which SwingArms
        // holds.
        s.Limb(Joint.Forearm, 1, -50);
    }

    public override void Attack(Stance s, float t, int variant)
    {
        // The recoil starts at Impact, when the clip reports the hit.
        var (aim, kick) = (Hold(t, 0, 0.28f, 0.8f, 1), Pulse(t, Impact, Impact + 0.06f, 0.8f));
        s.Move(0, 0, -0.08f * kick);
        s.Turn(Joint.Body, -7 * kick, -18 * aim);
        s.Turn(Joint.Head, 0, 18 * aim);
        s.Limb(Joint.Arm, 1, -88 * aim - 20 * kick, 14 * aim);
        s.Limb(Joint.Forearm, 1, -64 * (1 - aim));
    }

    protected override void SwingArms(Stance s, float t, float effort)
    {
        s.Limb(Joint.Arm, -1, (25 + 30 * effort) * Wave(t), 0, 10);
        s.Limbs(Joint.Forearm, -64);
    }
}
