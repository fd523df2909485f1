/*
 * Poses a creature at moment t by adding turns, shifts, travel and squash to a Stance. Stance.Clip
 * empties the stance before it calls a movement with the elapsed fraction, so a pose has to follow
 * from t alone, and several movements can be stacked in one call. Attack and several skills build
 * on Lunge, Stride builds on Step, and Fall ends in Lie. A subclass can replace whole movements,
 * or just Stoop and Lie, which the shared methods then pick up.
 */
using static Tarnholt.Content.Beat;

namespace Tarnholt.Content;

/// <summary>How a two-legged beast moves; other body plans override what differs. Each t runs from 0 to 1.</summary>
internal class Motion
{
    /// <summary>The moment of an attack or a skill at which it lands.</summary>
    public const float Impact = 0.5f;

    /// <summary>
    /// LookAround and Graze start from this through a virtual call, so what an override adds here
    /// shows up in both of them too.
    /// </summary>
    public virtual void Breathe(Stance s, float t)
    {
        s.Squash += 0.018f * Wave(t * 2);
        // The neck follows the squash 0.15 of a beat late; the head follows 0.25 late and with the
        // opposite sign, which takes back part of the neck's nod.
        s.Turn(Joint.Neck, 3 * Wave(t * 2 - 0.15f));
        s.Turn(Joint.Head, -2 * Wave(t * 2 - 0.25f), 5 * Wave(t));
        s.Turn(Joint.Jaw, 3 + 3 * Wave(t * 2));
        s.Wag(t, 9);
        s.Lids += Pulse(t, 0.7f, 0.73f, 0.77f);
    }

    public void LookAround(Stance s, float t)
    {
        Breathe(s, t);
        // The holds are subtracted to give the two sides opposite signs. Their times overlap
        // between 0.42 and 0.5, so one look blends into the other.
        var look = Hold(t, 0.05f, 0.17f, 0.35f, 0.5f) - Hold(t, 0.42f, 0.56f, 0.8f, 0.95f);
        s.Turn(Joint.Neck, 0, 18 * look);
        s.Turn(Joint.Head, 0, 24 * look, 8 * look);
    }

    public virtual void Graze(Stance s, float t)
    {
        Breathe(s, t);
        var down = Hold(t, 0.05f, 0.25f, 0.7f, 0.92f);
        // Tied to Stoop so that a low body does not dip into the ground: with down at 1, a Stoop
        // of 20 tips the body 20 and the neck 32 degrees, a Stoop of 4 only 4 and 6.4.
        s.Turn(Joint.Body, Stoop * down);
        s.Turn(Joint.Neck, 1.6f * Stoop * down);
        s.Turn(Joint.Jaw, down * (8 + 8 * Wave(t * 8)));
    }

    /// <summary>One stride of each leg; effort is 0 for a walk and 1 for a run.</summary>
    public virtual void Stride(Stance s, float t, float effort)
    {
        Step(s, Joint.Leg, t, 28 + 20 * effort, 30 + 25 * effort);
        s.Move(0, (0.02f + 0.045f * effort) * (1 + Wave(t * 2 + 0.15f)), 0);
        s.Turn(Joint.Body, 3 + 8 * effort, 4 * Wave(t), 3 * Wave(t + 0.25f));
        s.Turn(Joint.Neck, 10 * effort + 4 * Wave(t * 2), -4 * Wave(t));
        // Works against the body and neck: the three pitches add up to 2 * effort. At effort 1
        // that is 11 + 10 - 19 = 2, with the wave terms cancelling, so a change to one of them
        // needs a matching change here.
        s.Turn(Joint.Head, -3 - 16 * effort - 4 * Wave(t * 2));
        s.Turn(Joint.Jaw, 10 * effort);
        s.Limbs(Joint.Arm, 12 * effort + 8 * Wave(t * 2));
        s.Tail(-3 * effort + 3 * Wave(t * 2 - 0.2f));
        s.Wag(t, 9);
    }

    /// <summary>The gait that is laid under an attack made on the move.</summary>
    public virtual void StrideUnderBlow(Stance s, float t) => Stride(s, t, 0.5f);

    /// <summary>The everyday blow: variant 0 is a bite, variant 1 a sideways slash.</summary>
    public virtual void Attack(Stance s, float t, int variant)
    {
        var (wind, blow) = Lunge(s, t, 0.35f);
        // The jaw's closing times, 0.42 and 0.52, lie around Impact but are not derived from it,
        // so they have to be moved along with it.
        s.Turn(Joint.Jaw, 42 * Hold(t, 0.05f, 0.28f, 0.42f, 0.52f));
        if (variant == 0)
            return;
        // Negative while drawing back and positive in the blow, so one factor turns the body first
        // one way and then the other. Any variant other than 0 gets here.
        var sweep = blow - wind;
        s.Turn(Joint.Body, 0, -24 * sweep, -8 * sweep);
        s.Turn(Joint.Head, 0, -12 * sweep, 22 * sweep);
        s.Limb(Joint.Arm, 1, -80 * wind - 30 * blow, 0, 35 * wind);
        s.Tail(0, 16 * sweep);
    }

    public void Flinch(Stance s, float t)
    {
        var hurt = Pulse(t, 0, 0.22f, 1);
        s.Move(0, 0, -0.12f * hurt);
        s.Squash += 0.1f * hurt;
        // Clip clamps the lids at 1, so the factor 1.5 keeps the eyes fully shut for as long as
        // hurt is above about 0.67.
        s.Lids += 1.5f * hurt;
        s.Turn(Joint.Body, -6 * hurt);
        s.Turn(Joint.Head, -14 * hurt, 12 * hurt);
        s.Turn(Joint.Jaw, 22 * hurt);
        s.Tail(9 * hurt);
    }

    public void Fall(Stance s, float t)
    {
        var (cry, down) = (Pulse(t, 0, 0.18f, 0.55f), Ramp(t, 0.15f, 0.58f));
        // The large hop ends at 0.58, the moment at which down is complete, and the small bounce
        // starts from there.
        s.Move(0, 0.3f * Pulse(t, 0.05f, 0.32f, 0.58f) + 0.08f * Pulse(t, 0.58f, 0.7f, 0.84f), 0);
        s.Turn(Joint.Head, -25 * cry);
        s.Turn(Joint.Jaw, 30 * cry + 20 * down);
        s.Lids += Ramp(t, 0.1f, 0.3f);
        Lie(s, down);
    }

    public void Roar(Stance s, float t)
    {
        var (rear, roar) = (Pulse(t, 0, 0.22f, 0.42f), Hold(t, 0.25f, 0.4f, 0.8f, 1));
        s.Squash -= 0.06f * rear;
        s.Turn(Joint.Body, -12 * rear + 3 * roar);
        s.Turn(Joint.Neck, -16 * rear + 8 * roar);
        s.Turn(Joint.Head, -10 * rear - 24 * roar, 0, 7 * roar * Wave(t * 7));
        s.Turn(Joint.Jaw, 46 * roar);
        s.Tail(10 * roar);
        s.Wag(t * 4, 8 * roar);
    }

    /// <summary>Curled up on the ground, to the given depth of sleep.</summary>
    public void Sleep(Stance s, float depth)
    {
        s.Move(0, -0.36f * depth, 0);
        s.Limbs(Joint.Leg, -62 * depth);
        s.Limbs(Joint.Shin, 10 * depth);
        s.Turn(Joint.Neck, 52 * depth, 30 * depth);
        s.Turn(Joint.Head, -36 * depth, 25 * depth);
        s.Tail(-5 * depth, -32 * depth);
        s.Lids += 1.2f * depth;
    }

    /// <summary>Laid over standing or running: head low and tail up, to cradle what rides on the back.</summary>
    public void Carry(Stance s)
    {
        s.Turn(Joint.Neck, 14);
        s.Turn(Joint.Head, -16);
        s.Limbs(Joint.Arm, -20, 0, 25);
        s.Tail(11);
    }

    /// <summary>
    /// Plays one skill over the whole clip, mostly by adding to a shared movement. A skill without
    /// a case of its own roars.
    /// </summary>
    public void Skill(Stance s, float t, ESkillAnimType skill)
    {
        switch (skill)
        {
            case ESkillAnimType.Headbutt:
                Lunge(s, t, 0.8f);
                s.Turn(Joint.Head, 38 * Hold(t, 0.1f, 0.35f, 0.5f, 0.62f) - 25 * Pulse(t, 0.5f, 0.65f, 1));
                break;
            case ESkillAnimType.Tackle:
                // Only the blow is needed here: it turns the flank forward at the impact, while
                // Lunge has already added the draw back and the leap.
                var shove = Lunge(s, t, 0.9f).Blow;
                s.Move(0, 0.4f * Pulse(t, 0.28f, 0.44f, 0.62f), 0);
                s.Turn(Joint.Root, 0, 65 * shove);
                break;
            case ESkillAnimType.Tail_Attack:
                s.Move(0, 0.25f * Pulse(t, 0.25f, 0.5f, 0.75f), 0);
                // A full turn ends facing the way it began, so nothing has to turn the creature
                // back after 0.75.
                s.Turn(Joint.Root, 0, 360 * Ramp(t, 0.25f, 0.75f) - 30 * Pulse(t, 0, 0.22f, 0.4f));
                s.Tail(0, -22 * Pulse(t, 0.15f, 0.45f, 0.9f));
                break;
            case ESkillAnimType.Charge_Attack:
                // Fits four strides into the clip, which takes the argument up to 4, beyond the
                // usual range.
                Stride(s, t * 4, 1);
                s.Travel += 1.4f * Pulse(t, 0.3f, 0.52f, 1) - 0.4f * Pulse(t, 0, 0.28f, 0.45f);
                s.Turn(Joint.Head, 26 * Hold(t, 0, 0.2f, 0.6f, 0.9f));
                break;
            case ESkillAnimType.Scratch:
                var rear = Hold(t, 0, 0.25f, 0.7f, 1);
                s.Travel += 0.35f * rear;
                s.Turn(Joint.Body, -20 * rear, 12 * rear * Wave(t * 4));
                s.Tail(10 * rear);
                s.Limb(Joint.Arm, 1, rear * (-55 + 45 * Wave(t * 4)));
                s.Limb(Joint.Arm, -1, rear * (-55 - 45 * Wave(t * 4)));
                break;
            case ESkillAnimType.Bite:
                // Brings a lunge of 0.35 with it; the 0.4 of travel added below has the same
                // middle time, 0.5, for about 0.75 in all.
                Attack(s, t, 0);
                s.Move(0, 0.2f * Pulse(t, 0.25f, 0.4f, 0.55f), 0);
                s.Travel += 0.4f * Pulse(t, 0.3f, 0.5f, 1);
                s.Turn(Joint.Head, 0, 22 * Wave(t * 6) * Pulse(t, 0.5f, 0.65f, 0.95f));
                break;
            default:
                Roar(s, t);
                break;
        }
    }

    /// <summary>Degrees that the trunk can tip forward before something touches the ground.</summary>
    protected virtual float Stoop => 20;

    protected virtual void Lie(Stance s, float down)
    {
        s.Turn(Joint.Root, 0, 0, 86 * down);
        s.Move(0.72f * down, 0.3f * down, 0);
        s.Turn(Joint.Neck, -12 * down, -10 * down);
        s.Limb(Joint.Leg, 1, -30 * down);
        s.Limb(Joint.Leg, -1, 20 * down);
        s.Tail(-8 * down, 5 * down);
    }

    /// <summary>Swings a pair of legs against each other, each bending while it comes forward.</summary>
    protected static void Step(Stance s, Joint upper, float t, float swing, float bend)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            // The sign of side differs between the legs, so at most one of them has a lift above 0
            // at any moment.
            var lift = MathF.Max(0, -side * Wave(t + 0.25f));
            s.Limb(upper, side, side * swing * Wave(t) - bend * 0.55f * lift);
            // Relies on the order of Joint, where the lower bone directly follows the upper one.
            // With a bend of 30 and a lift of 1 it folds back 30 degrees while the upper bone is
            // drawn 16.5 forward.
            s.Limb(upper + 1, side, bend * lift);
        }
    }

    /// <summary>Draws back, then throws the body forward to land at the impact.</summary>
    protected (float Wind, float Blow) Lunge(Stance s, float t, float reach)
    {
        var (wind, blow) = (Pulse(t, 0, 0.3f, Impact - 0.03f), Pulse(t, 0.32f, Impact, 1));
        s.Move(0, 0.08f * Pulse(t, 0.3f, 0.42f, 0.56f), 0);
        // With a reach of 0.35 the body first backs off by about 0.12, then goes 0.35 ahead at the
        // impact.
        s.Travel += reach * (blow - 0.35f * wind);
        s.Squash += 0.06f * wind - 0.03f * blow;
        s.Turn(Joint.Body, Stoop * (0.7f * blow - 0.5f * wind));
        s.Turn(Joint.Neck, Stoop * 1.1f * blow - 16 * wind);
        s.Turn(Joint.Head, -Stoop * 1.1f * blow - 6 * wind);
        s.Limb(Joint.Leg, 1, Stoop * (1.2f * blow - 0.5f * wind));
        s.Limb(Joint.Leg, -1, -Stoop * (blow + 0.5f * wind));
        s.Tail(8 * wind);
        return (wind, blow);
    }
}
