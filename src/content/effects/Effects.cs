/*
 * Holds the recipes for the general effects, each a list of emitters from Emitters adjusted
 * through "with". The public methods pass their own name for the new child object, and Once or
 * Looped attaches the particle system and returns it. The caller then calls Play, and has to end
 * the looping ones itself. Emitters that set a Burst fire all at once, while those with a Rate
 * keep emitting for the duration or the loop, so a recipe that turns one into the other must
 * change both values.
 */
using static Tarnholt.Content.Emitters;

namespace Tarnholt.Content;

/// <summary>The particle effects. Each is made on a new child object, sized for scale 1, and waits to be played.</summary>
public static partial class Effects
{
    /// <summary>
    /// These colours also serve the combat effects in the other part of this class, so a new shade
    /// shows there too.
    /// </summary>
    private static readonly Color Gold = "#FFD23F";
    private static readonly Color Cream = "#FFF8D8";
    private static readonly Color Mint = "#5CF2A0";

    /// <summary>
    /// A duration of 0 is enough, because Puffs emits its nine clouds in one burst.
    /// </summary>
    public static ParticleSystem Dust(SceneObject parent) => Once(parent, nameof(Dust), 0, Puffs(9, 1, 5));

    /// <summary>The trail behind running feet; it loops.</summary>
    public static ParticleSystem RunDust(SceneObject parent) =>
        Looped(parent, nameof(RunDust), Puffs(0, 0.7f, 1) with { Rate = 9, Scatter = new Vector3(0.3f, 0, 0.2f) });

    /// <summary>
    /// The duration of 1.4 seconds is there for the emitters with a rate; glow, cream ring and
    /// confetti burst at the start. The gold ring clears the Burst of 1 that it inherits and uses a
    /// rate instead, which gives about three rings after the delay of 0.2. Glow and rising pictures
    /// follow the object, while the rings and confetti do not ask to.
    /// </summary>
    public static ParticleSystem LevelUp(SceneObject parent) =>
        Once(
            parent,
            nameof(LevelUp),
            1.4f,
            Glow("#705018", 6, 1.4f) with
            {
                Offset = Vec.Up,
                FollowsObject = true,
            },
            GroundRing(Cream, 9, 0.7f),
            GroundRing(Gold, 7, 0.7f) with
            {
                Rate = 2.5f,
                Burst = 0,
                Delay = 0.2f,
            },
            Rising(Cream, "Streak", 26, 1.6f) with
            {
                Speed = (5, 9),
                Size = (0.2f, 0.35f),
                Stretch = 6,
            },
            Rising(Gold, "Arrow", 8, 1.8f) with
            {
                Speed = (3, 5),
                Size = (0.7f, 1),
            },
            Confetti(Gold, 26, 13) with
            {
                Offset = Vec.Up,
                Life = (0.8f, 1.3f),
                Size = (0.6f, 1),
            }
        );

    /// <summary>
    /// The rates of 14 and 10 over 0.6 seconds give about eight plus signs and six stars. The ring
    /// is told to follow the object, as Rising already does, so that all parts stay with a moving
    /// creature.
    /// </summary>
    public static ParticleSystem Heal(SceneObject parent) =>
        Once(
            parent,
            nameof(Heal),
            0.6f,
            GroundRing(Mint, 4.5f, 0.6f) with
            {
                FollowsObject = true,
            },
            Rising(Mint, "Plus", 14, 1.2f),
            Rising(Color.White, "Star", 10, 1.2f)
        );

    /// <summary>Health that comes back by and by; it loops.</summary>
    public static ParticleSystem Healing(SceneObject parent) =>
        Looped(parent, nameof(Healing), Rising(Mint, "Plus", 6, 1.1f), Rising(Color.White, "Star", 4, 1.1f));

    /// <summary>The cloud out of which a building of about radius 2 pops up.</summary>
    public static ParticleSystem Appear(SceneObject parent) =>
        Once(
            parent,
            nameof(Appear),
            0,
            GroundRing(Cream, 9),
            Puffs(20, 2.2f, 13),
            Confetti(Gold, 18, 12) with
            {
                Offset = Vec.Up,
                Life = (0.7f, 1.1f),
                Size = (0.6f, 1),
            }
        );

    /// <summary>
    /// At 16 a second for 0.4 seconds, about six arrows rise. They are faster than Rising makes
    /// them by default, 3 to 5 instead of 1.8 to 3.
    /// </summary>
    public static ParticleSystem Upgrade(SceneObject parent) =>
        Once(
            parent,
            nameof(Upgrade),
            0.4f,
            GroundRing("#8FE3FF", 5),
            Rising("#8FE3FF", "Arrow", 16, 1.2f) with
            {
                Speed = (3, 5),
            },
            Confetti(Cream, 10, 8) with
            {
                Offset = Vec.Up,
            }
        );

    /// <summary>A shot along +Z.</summary>
    public static ParticleSystem MuzzleFlash(SceneObject parent) =>
        Once(
            parent,
            nameof(MuzzleFlash),
            0,
            Flash(Gold, 0.8f) with
            {
                Life = 0.08f,
                Offset = Vec.Forward * 0.2f,
                FollowsObject = true,
            },
            Sparks(Cream, 3, 9) with
            {
                Direction = Vec.Forward,
                Spread = (0, 20),
                Life = 0.12f,
            }
        );

    /// <summary>
    /// Flash and confetti start 0.6 up, at the egg, while ring and puffs keep the low offsets of
    /// their own recipes and spread over the ground.
    /// </summary>
    public static ParticleSystem EggBurst(SceneObject parent) =>
        Once(
            parent,
            nameof(EggBurst),
            0,
            Flash(Cream, 3) with
            {
                Offset = Vec.Up * 0.6f,
            },
            GroundRing(Gold, 5),
            Puffs(8, 1, 6),
            Confetti(Gold, 16, 9) with
            {
                Offset = Vec.Up * 0.6f,
            }
        );

    /// <summary>Twinkles around something precious; it loops.</summary>
    public static ParticleSystem Sparkle(SceneObject parent) =>
        Looped(
            parent,
            nameof(Sparkle),
            Rising(Cream, "Star", 4, 0.9f) with
            {
                Offset = Vec.Up * 0.9f,
                Speed = (0.2f, 0.6f),
                SizeOverLife = Swell,
            }
        );

    /// <summary>Rings and rays around a creature or a place of power; it loops.</summary>
    public static ParticleSystem Aura(SceneObject parent) =>
        Looped(
            parent,
            nameof(Aura),
            GroundRing(Gold, 4, 1.2f) with
            {
                Burst = 0,
                Rate = 1.2f,
                FollowsObject = true,
            },
            Rising(Cream, "Streak", 6, 1.3f) with
            {
                Size = (0.14f, 0.22f),
                Stretch = 5,
            }
        );

    /// <summary>The blast of a great roar, along +Z.</summary>
    public static ParticleSystem Gust(SceneObject parent) =>
        Once(
            parent,
            nameof(Gust),
            0.8f,
            Ring(Color.White, 9, 0.6f) with
            {
                Rate = 5,
                Direction = Vec.Forward,
                Speed = 8,
            },
            Sparks(Color.White, 0, 30) with
            {
                Rate = 50,
                Direction = Vec.Forward,
                Spread = (8, 30),
                Drag = 0,
                Stretch = 8,
            }
        );

    /// <summary>A small fire; it loops.</summary>
    public static ParticleSystem Torch(SceneObject parent) =>
        Looped(
            parent,
            nameof(Torch),
            Flames(0.9f) with
            {
                Rate = 12,
                Offset = Vec.Up * 0.2f,
                Spread = (0, 15),
                Speed = (1, 1.8f),
            }
        );

    /// <summary>
    /// The duration limits how long emitters with a rate keep going; bursts do not need it. So 0
    /// suits recipes made of bursts alone, and adding an emitter with a rate to one of those also
    /// calls for a longer duration.
    /// </summary>
    private static ParticleSystem Once(SceneObject parent, string name, float duration, params Emitter[] emitters) =>
        parent.AddObject(name).Add(new ParticleSystem { Emitters = emitters, Duration = duration });

    /// <summary>
    /// Sets no duration, since the loop has no end of its own. Give it emitters with a Rate:
    /// RunDust, for one, asks Puffs for a count of 0 and sets a rate of 9, which makes a steady
    /// trail instead of repeated clouds.
    /// </summary>
    private static ParticleSystem Looped(SceneObject parent, string name, params Emitter[] emitters) =>
        parent.AddObject(name).Add(new ParticleSystem { Emitters = emitters, Loop = true });
}
