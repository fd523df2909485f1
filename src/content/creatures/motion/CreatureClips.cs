/*
 * Wraps the poses of one Motion in named clips. Each clip hands the motion a Stance and a time t
 * that runs from 0 to 1 over the clip, whereas events are placed in seconds. Weight slows only
 * walking and running. The names and events matter to callers: CreatureControllers refers to
 * states by these names.
 */
namespace Tarnholt.Content;

/// <summary>Times a body plan's movements into clips, with the events that the game waits for.</summary>
internal sealed class CreatureClips(Motion motion, bool isHeavy)
{
    private const float BreathSeconds = 3.2f;

    private float Tempo => isHeavy ? 1.4f : 1;

    /// <summary>
    /// A heavy creature takes 0.42 * 1.4 = 0.588 seconds for a running cycle.
    /// </summary>
    private float RunSeconds => 0.42f * Tempo;

    public AnimationClip Idle() => Stance.Clip("Idle", BreathSeconds, true, motion.Breathe);

    public AnimationClip LookAround(string name) => Stance.Clip(name, 4.5f, true, motion.LookAround);

    public AnimationClip Graze() => Stance.Clip("Graze", 4, true, motion.Graze);

    public AnimationClip Walk() => Stance.Clip("Walk", 0.7f * Tempo, true, (s, t) => motion.Stride(s, t, 0));

    public AnimationClip Run() => Stance.Clip("Run", RunSeconds, true, (s, t) => motion.Stride(s, t, 1));

    public AnimationClip CarryIdle() => Carrying("CarryIdle", BreathSeconds, motion.Breathe);

    public AnimationClip CarryRun() => Carrying("CarryRun", RunSeconds, (s, t) => motion.Stride(s, t, 0.8f));

    public AnimationClip Roar() => Stance.Clip("Roar", 1.5f, false, motion.Roar);

    public AnimationClip Damaged() =>
        Stance.Clip("Damaged", 0.3f, false, motion.Flinch).Event(0.3f, "OnTriggerDamagedDone");

    public AnimationClip Die() =>
        Stance.Clip("Die", 1, false, motion.Fall).Event(0.55f, "OnTriggerDie").Event(1, "OnTriggerDieDone");

    /// <summary>
    /// Plays the fall backwards, from 0.58 of the way down to standing.
    /// </summary>
    public AnimationClip Alive() => Stance.Clip("Alive", 0.6f, false, (s, t) => motion.Fall(s, 0.58f * (1 - t)));

    /// <summary>
    /// The depth swings between 0.96 and 1, so breathing never pushes the pose beyond fully asleep.
    /// </summary>
    public AnimationClip Sleep() =>
        Stance.Clip("Sleep", BreathSeconds, true, (s, t) => motion.Sleep(s, 0.98f + 0.02f * Beat.Wave(t)));

    public AnimationClip WakeUp() =>
        Stance.Clip(
            "WakeUp",
            2.2f,
            false,
            (s, t) =>
            {
                // The sleeping pose fades out between 0.15 and 0.45, and the roar starts at 0.4,
                // so the two overlap briefly instead of leaving a pause.
                motion.Sleep(s, 1 - Beat.Ramp(t, 0.15f, 0.45f));
                motion.Roar(s, Scalar.Clamp01((t - 0.4f) / 0.6f));
            }
        );

    public AnimationClip Attack(int variant, float seconds, bool moving)
    {
        // Rounding up gives the legs whole cycles, so they end in the phase they began in. A
        // one-second blow on a light creature gives 1 / 0.42 = 2.38, hence 3 strides.
        var strides = MathF.Ceiling(seconds / RunSeconds);
        return Stance
            .Clip(
                moving ? $"MovingAttack{variant}" : $"Attack{variant}",
                seconds,
                false,
                (s, t) =>
                {
                    // The blow is posed first, and the legs are then added by StrideUnderBlow
                    // rather than the full Stride, which would also move the trunk.
                    motion.Attack(s, t, variant);
                    if (moving)
                        motion.StrideUnderBlow(s, t * strides);
                }
            )
            .Event(seconds * Motion.Impact, "OnTriggerHit")
            .Event(seconds, "OnTriggerAttackDone");
    }

    public AnimationClip Skill(ESkillAnimType skill)
    {
        var seconds = skill == ESkillAnimType.NonAnim ? 1.3f : 1;
        return Stance
            .Clip($"{skill}", seconds, false, (s, t) => motion.Skill(s, t, skill))
            .Event(seconds * Motion.Impact, "OnTriggerSkill")
            .Event(seconds, "OnTriggerSkillDone");
    }

    private AnimationClip Carrying(string name, float seconds, Action<Stance, float> move) =>
        Stance.Clip(
            name,
            seconds,
            true,
            (s, t) =>
            {
                // The carrying pose goes on after the movement, so the same Breathe and Stride
                // serve with and without a load.
                move(s, t);
                motion.Carry(s);
            }
        );
}
