/*
 * Assembles and caches an animator controller for each combination of motion, role and weight
 * class. For picks the role's builder, which takes clips from CreatureClips and adds shared
 * pieces: WithStrides for paced legs, WithBlows for attacks, AttackingInCycles for repeated
 * attacks and Flinching for hits. States are linked by name, so a renamed clip must be renamed in
 * the lists here too. The player's legs follow the MoveSpeed parameter, while allies and enemies
 * follow the Gait parameters.
 */
namespace Tarnholt.Content;

/// <summary>The state machines of creatures, one for each way of moving and role.</summary>
internal static class CreatureControllers
{
    /// <summary>
    /// Handed to each controller with transitions as its default; single transitions override it
    /// through Fading.
    /// </summary>
    private const float Fade = 0.12f;

    // Stopping an attack leaves the speed at 0.01, which must count as standing.
    private const float Crawl = 0.05f;

    // The ground that one cycle of the legs covers, in the rig's units, and the paces at which the gait changes.
    private const float WalkStride = 1.4f;
    private const float RunStride = 2.6f;
    /// <summary>
    /// The gap between these two paces stops the gait from flickering: at 3.5 a walker keeps
    /// walking and a runner keeps running.
    /// </summary>
    private const float BreaksIntoRun = 4;
    private const float DropsToWalk = 3;

    /// <summary>
    /// Moving and Standing meet at exactly Crawl, which counts as standing, so one and only one of
    /// them holds at a given speed.
    /// </summary>
    private static readonly When Moving = When.Above(nameof(EAnimType.MoveSpeed), Crawl);
    private static readonly When Standing = When.AtMost(nameof(EAnimType.MoveSpeed), Crawl);

    // Enemies and allies move their legs by what their bodies really do.
    private static readonly When Stepping = When.True(Gait.STEPPING);
    private static readonly When Still = When.False(Gait.STEPPING);

    /// <summary>
    /// Must match the names that CreatureClips.Attack builds. WithBlows and AttackingInCycles count
    /// up to CreatureKit.AttackVariants, so a change to that number needs a matching change here.
    /// </summary>
    private static readonly string[] Blows = ["Attack0", "Attack1", "MovingAttack0", "MovingAttack1"];
    /// <summary>
    /// Entries are kept for as long as the program runs, and creatures with the same key share one
    /// controller. Colours, skull and traits play no part in it.
    /// </summary>
    private static readonly Dictionary<(Motion, Role, bool), AnimatorController> Known = [];

    public static AnimatorController For(Species species, Role role)
    {
        // Size counts only through this threshold: 1.45 itself is still light, and two heavy
        // creatures of different sizes share their clips.
        var (motion, isHeavy) = (species.Plan.Motion, species.Size > 1.45f);
        if (Known.TryGetValue((motion, role, isHeavy), out var known))
            return known;

        var clips = new CreatureClips(motion, isHeavy);
        // Roles without a builder get a single looping state, which plays the look-around clip
        // under the name Idle.
        return Known[(motion, role, isHeavy)] = role switch
        {
            Role.Player => Player(clips),
            Role.Enemy => Enemy(clips),
            Role.Ally => Ally(clips),
            _ => new AnimatorController("QuestGiver").States(clips.LookAround("Idle")),
        };
    }

    public static AnimatorController Preview()
    {
        // Built anew at each call, since it does not go through the Known cache.
        var clips = new CreatureClips(BodyPlan.TwoLegged.Motion, isHeavy: false);
        return new AnimatorController("AllyPreview", Fade)
            .States(clips.Idle(), clips.Roar())
            .AnyState("Idle", When.Trigger("Idle"))
            .AnyState("Roar", When.Trigger("Roar"))
            .Restarting()
            .Then("Roar", "Idle");
    }

    private static AnimatorController Player(CreatureClips clips)
    {
        // Together with Moving and Standing these give four exclusive cases, one each for Idle,
        // Run, CarryIdle and CarryRun. Moving while carrying, for example, leads to CarryRun.
        var (carrying, emptyHanded) = (When.True(nameof(EAnimType.IsCarry)), When.False(nameof(EAnimType.IsCarry)));
        // The states from which an attack may begin. Die, Sleep and Roar are left out, so holding
        // the attack does not break them off.
        string[] free = ["Idle", "Run", "CarryIdle", "CarryRun", "Damaged", "Alive", "WakeUp"];
        return new AnimatorController("Player", Fade)
            .States(clips.Idle(), clips.Walk(), clips.Run(), clips.CarryIdle(), clips.CarryRun(), clips.Roar())
            .States(clips.Damaged(), clips.Die(), clips.Alive(), clips.Sleep(), clips.WakeUp())
            .WithBlows(clips, CreatureKit.PlayerBlowSeconds, Moving, Standing)
            .AnyState("Die", When.Trigger(nameof(EAnimType.Die)))
            .AnyState("Alive", When.Trigger(nameof(EAnimType.Alive)))
            .AnyState("WakeUp", When.Trigger(nameof(EAnimType.WakeUp)))
            .Fading(0)
            .AttackingInCycles(free)
            .Transition(["Idle", "CarryIdle", "CarryRun", "Damaged", "Alive", "WakeUp"], "Run", Moving, emptyHanded)
            .Transition(["Idle", "CarryIdle", "Run", "Damaged", "Alive"], "CarryRun", Moving, carrying)
            .Transition(["Run", "CarryIdle", "CarryRun"], "Idle", Standing, emptyHanded)
            .Transition(["Idle", "Run", "CarryRun"], "CarryIdle", Standing, carrying)
            .Flinching(["Idle", "CarryIdle"], ["Run", "CarryRun", "Die", "Alive", "WakeUp"])
            .Then(["Alive", "WakeUp", "Roar"], "Idle");
    }

    private static AnimatorController Ally(CreatureClips clips)
    {
        var machine = new AnimatorController("Ally", Fade)
            .States(clips.Idle(), clips.Damaged())
            .WithStrides(clips)
            .WithBlows(clips, CreatureKit.BlowSeconds, Stepping, Still);
        string[] free = ["Idle", "Walk", "Run", "Damaged"];
        // Negative members are dropped, so they get neither a clip nor a state.
        var skills = Enum.GetValues<ESkillAnimType>().Where(skill => skill >= 0).ToArray();
        foreach (var skill in skills)
        {
            // A skill without a movement of its own roars, so that its end is still reported.
            var value =
                skill == ESkillAnimType.NonAnim
                    ? When.AtMost(nameof(EAnimType.SkillValue), 0)
                    : When.Equal(nameof(EAnimType.SkillValue), (int)skill);
            // Blows are among the starting states, so a skill can cut an attack short. Other
            // skills are not, so a running skill plays on to its end.
            machine
                .States(clips.Skill(skill))
                .Transition([.. free, .. Blows], $"{skill}", When.True(nameof(EAnimType.Skill)), value)
                .Then($"{skill}", "Idle");
        }
        return machine
            .AttackingInCycles(free)
            .Transition(["Idle", "Damaged"], "Walk", Stepping)
            .Transition("Walk", "Run", When.Above(Gait.PACE, BreaksIntoRun))
            .Transition(["Walk", "Run"], "Idle", Still)
            .Transition("Run", "Walk", When.AtMost(Gait.PACE, DropsToWalk))
            .Flinching(["Idle"], ["Walk", "Run", .. skills.Select(skill => $"{skill}")]);
    }

    private static AnimatorController Enemy(CreatureClips clips)
    {
        string[] idles = ["Idle", "LookAround", "Graze"];
        // Leaving Run needs both a low MoveSpeed and a low pace, while either one being high is
        // enough to enter it. With MoveSpeed 2 and pace 1 the enemy therefore stays in Run.
        var strolling = When.AtMost(nameof(EAnimType.MoveSpeed), 1.5f);
        var (start, calm) = (When.Trigger(nameof(EAnimType.AttackStart)), When.False(nameof(EAnimType.Attack)));
        var machine = new AnimatorController("Enemy", Fade)
            .States(clips.Idle(), clips.LookAround("LookAround"), clips.Graze())
            .States(clips.Damaged(), clips.Die())
            .WithStrides(clips)
            .WithBlows(clips, CreatureKit.BlowSeconds, Stepping, Still)
            .AnyState("Die", When.Trigger(nameof(EAnimType.Die)))
            // An enemy strikes once for each trigger, and picks no variant: the second is its answer to being hit.
            .Transition("Damaged", "Attack1", start)
            .Transition([.. idles, "Walk", "Run"], "Attack0", start)
            .Then(Blows, "Idle")
            .Transition([.. idles, "Damaged"], "Walk", Stepping)
            .Transition(["Walk", "Run"], "Idle", Still)
            .Transition("Walk", "Run", When.Above(nameof(EAnimType.MoveSpeed), 1.5f))
            .Transition("Walk", "Run", When.Above(Gait.PACE, BreaksIntoRun))
            .Transition("Run", "Walk", strolling, When.AtMost(Gait.PACE, DropsToWalk))
            .Flinching(idles, ["Walk", "Run", "Die"]);
        // The index in idles is the value of the Idle parameter: 1 plays LookAround and 2 plays
        // Graze. Reordering the array changes what the parameter means. Index 0 is the resting
        // state itself, so the loop starts at 1.
        for (var variant = 1; variant < idles.Length; variant++)
        {
            machine
                .Transition("Idle", idles[variant], calm, When.Equal(nameof(EAnimType.Idle), variant))
                .Then(idles[variant], "Idle");
        }
        return machine;
    }

    private static AnimatorController WithStrides(this AnimatorController machine, CreatureClips clips)
    {
        // Length divided by stride is the playback factor for one unit of pace. A light walk gives
        // 0.7 / 1.4 = 0.5, so it plays at natural speed at pace 2, and the feet keep up with the
        // ground at other paces.
        var (walk, run) = (clips.Walk(), clips.Run());
        return machine
            .State(walk.Name, walk, walk.Length / WalkStride, Gait.PACE)
            .State(run.Name, run, run.Length / RunStride, Gait.PACE);
    }

    // Each blow has a twin on running legs, and changes over in mid-swing, so that nobody slides while attacking.
    private static AnimatorController WithBlows(
        this AnimatorController machine,
        CreatureClips clips,
        float seconds,
        When whenMoving,
        When whenStanding
    )
    {
        for (var variant = 0; variant < CreatureKit.AttackVariants; variant++)
        {
            // Both twins get the same length, and so the same event times, which is what lets
            // KeepingTime swap them without shifting the moment of impact.
            var (standing, moving) = (
                clips.Attack(variant, seconds, moving: false),
                clips.Attack(variant, seconds, moving: true)
            );
            machine
                .State(standing.Name, standing, speedParameter: nameof(EAnimType.AttackSpeed))
                .State(moving.Name, moving, speedParameter: nameof(EAnimType.AttackSpeed))
                .Transition(standing.Name, moving.Name, whenMoving)
                .KeepingTime()
                .Transition(moving.Name, standing.Name, whenStanding)
                .KeepingTime();
        }
        return machine;
    }

    private static AnimatorController AttackingInCycles(this AnimatorController machine, string[] from)
    {
        for (var variant = 0; variant < CreatureKit.AttackVariants; variant++)
        {
            // Attacks are always entered through the standing twin; the transitions from WithBlows
            // then move to the running one if the legs are moving. Starting from Blows as well
            // lets the next blow follow while Attack stays set.
            When[] chosen = [When.True(nameof(EAnimType.Attack)), When.Equal(nameof(EAnimType.AttackValue), variant)];
            machine.Transition(from, $"Attack{variant}", chosen).Then(Blows, $"Attack{variant}", chosen).Fading(0.05f);
        }
        return machine.Transition(Blows, "Idle", When.False(nameof(EAnimType.Attack))).Fading(0.2f);
    }

    /// <summary>
    /// A trigger stays set until something consumes it. Busy states and blows therefore ignore
    /// Damaged, or a hit taken in mid-swing would cause a late flinch on returning to Idle.
    /// </summary>
    private static AnimatorController Flinching(this AnimatorController machine, string[] from, string[] busy) =>
        machine
            .Transition(from, "Damaged", When.Trigger(nameof(EAnimType.Damaged)))
            .Fading(0.04f)
            .Ignore(nameof(EAnimType.Damaged), ["Damaged", .. busy, .. Blows])
            .Then("Damaged", "Idle");
}
