/*
 * Makes the basic emitters that the effects combine and adjust. Each method returns a new Emitter
 * with lives, speeds and sizes already balanced, and callers change single values through "with".
 * Pairs in brackets are ranges from which each particle gets its own value. Most kinds emit one
 * burst; Rising emits at a rate, and Flames leaves the choice to its caller.
 */
namespace Tarnholt.Content;

/// <summary>The few kinds of particle from which every effect is put together.</summary>
internal static class Emitters
{
    /// <summary>
    /// The curves run over a particle's life from 0 to 1 and multiply its size or alpha. Pop
    /// reaches full size after a quarter of the life and hardly shrinks, so it needs a fading alpha
    /// to vanish softly.
    /// </summary>
    public static readonly Curve Pop = Curve.Through((0, 0.4f), (0.25f, 1), (1, 0.85f));
    /// <summary>
    /// Ends at 0, so particles shrink away to nothing.
    /// </summary>
    public static readonly Curve Swell = Curve.Through((0, 0.3f), (0.3f, 1), (1, 0));
    /// <summary>
    /// Stays opaque for 65 percent of the life and then fades, which keeps short effects readable.
    /// </summary>
    public static readonly Curve Lingering = Curve.Through((0, 1), (0.65f, 1), (1, 0));

    public static Sprite Picture(string name) => Skin.Picture("Effects/" + name);

    /// <summary>One picture that pops up and is gone.</summary>
    public static Emitter Flash(Color color, float size, string picture = "Burst") =>
        new()
        {
            Burst = 1,
            Life = 0.2f,
            Size = size,
            Roll = (0, 360),
            Color = color,
            Sprite = Picture(picture),
            SizeOverLife = Pop,
            AlphaOverLife = Lingering,
        };

    /// <summary>
    /// Sets no picture and adds its colour to what lies behind, so a dark colour gives a faint
    /// light.
    /// </summary>
    public static Emitter Glow(Color color, float size, float life = 0.3f) =>
        new()
        {
            Burst = 1,
            Life = life,
            Size = size,
            Color = color,
            IsAdditive = true,
        };

    /// <summary>
    /// Grows from a fifth to full size, quickly at first. It has no alpha curve and so is still at
    /// full size when its life ends.
    /// </summary>
    public static Emitter Ring(Color color, float size, float life = 0.35f) =>
        new()
        {
            Burst = 1,
            Life = life,
            Size = size,
            Color = color,
            Sprite = Picture("Ring"),
            SizeOverLife = Curve.EaseOut(0.2f, 1),
        };

    /// <summary>
    /// A Ring laid flat. The offset of 0.12 lifts it clear of the ground, which would otherwise
    /// hide it or flicker through.
    /// </summary>
    public static Emitter GroundRing(Color color, float size, float life = 0.5f) =>
        Ring(color, size, life) with
        {
            Facing = ParticleFacing.Ground,
            Offset = Vec.Up * 0.12f,
        };

    /// <summary>Streaks that shoot out in all directions.</summary>
    public static Emitter Sparks(Color color, int count, float speed) =>
        new()
        {
            Burst = count,
            Life = (0.22f, 0.36f),
            Spread = (20, 110),
            Speed = (speed * 0.7f, speed),
            Drag = 6,
            Size = (0.2f, 0.3f),
            Stretch = 2.2f,
            Color = color,
            Sprite = Picture("Streak"),
            Facing = ParticleFacing.Flight,
            SizeOverLife = Curve.EaseIn(1, 0.2f),
            AlphaOverLife = Lingering,
        };

    /// <summary>Small pictures that are thrown up and fall.</summary>
    public static Emitter Confetti(Color color, int count, float speed, string picture = "Star") =>
        new()
        {
            Burst = count,
            Life = (0.4f, 0.7f),
            Spread = (10, 75),
            Speed = (speed * 0.6f, speed),
            Drag = 2.5f,
            Gravity = 6,
            Size = (0.35f, 0.6f),
            Spin = (-200, 200),
            Color = color,
            Sprite = Picture(picture),
            SizeOverLife = Swell,
            AlphaOverLife = Lingering,
        };

    /// <summary>Small pictures that float up from a round patch of ground.</summary>
    public static Emitter Rising(Color color, string picture, float rate, float radius) =>
        new()
        {
            Rate = rate,
            Life = (0.6f, 0.9f),
            Offset = Vec.Up * 0.5f,
            Scatter = new Vector3(radius, 0.3f, radius),
            Speed = (1.8f, 3),
            Size = (0.45f, 0.7f),
            Color = color,
            Sprite = Picture(picture),
            SizeOverLife = Pop,
            AlphaOverLife = Lingering,
            FollowsObject = true,
        };

    /// <summary>Clouds that roll outwards over the ground.</summary>
    public static Emitter Puffs(int count, float size, float speed) =>
        new()
        {
            Burst = count,
            Life = (0.45f, 0.75f),
            Offset = Vec.Up * size * 0.4f,
            Spread = (75, 88),
            Speed = (speed * 0.75f, speed),
            Drag = 4,
            Gravity = -1,
            Size = (size * 0.7f, size),
            Roll = (-25, 25),
            Color = "#FFF4DC",
            Sprite = Picture("Puff"),
            SizeOverLife = Swell,
            AlphaOverLife = Lingering,
        };

    /// <summary>
    /// Has neither Burst nor Rate, so a caller must set one, as Torch does with 12 a second. The
    /// sizes run from 0.7 of the given size up to it.
    /// </summary>
    public static Emitter Flames(float size) =>
        new()
        {
            Life = (0.3f, 0.5f),
            Size = (size * 0.7f, size),
            Color = "#FFE45C",
            EndColor = "#F2401F",
            Sprite = Picture("Flame"),
            SizeOverLife = Swell,
            AlphaOverLife = Lingering,
        };
}
