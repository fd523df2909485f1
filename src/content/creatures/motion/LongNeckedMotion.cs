using static Tarnholt.Content.Beat;

namespace Tarnholt.Content;

/// <summary>A four-legged gait, with a neck that reaches the ground and comes down like a hammer.</summary>
internal sealed class LongNeckedMotion : FourLeggedMotion
{
    public override void Graze(Stance s, float t)
    {
        base.Graze(s, t);
        s.Turn(Joint.Neck, 50 * Hold(t, 0.05f, 0.25f, 0.7f, 0.92f));
    }

    public override void Attack(Stance s, float t, int variant)
    {
        if (variant != 0)
        {
            base.Attack(s, t, variant);
            return;
        }
        var (wind, blow) = Lunge(s, t, 0.15f);
        s.Turn(Joint.Neck, 68 * blow - 10 * wind);
        s.Turn(Joint.Head, -30 * blow);
        s.Turn(Joint.Jaw, 35 * wind);
    }
}
