/*
 * Maps each effect type of the game to a particle system and builds the emitters it needs. Of
 * picks the recipe; the private methods return arrays of emitters, which are spread into larger
 * ones, so a change to Impact reaches every blow that contains it. Once, Looped and the colours
 * Gold and Cream come from the other part of this class.
 */
using static Tarnholt.Content.Emitters;

namespace Tarnholt.Content;

// The effects of blows and skills. The game shows those of ordinary blows half as large again, even at level 1.
public static partial class Effects
{
    private static readonly Color Red = "#F2564B";
    private static readonly Color Orange = "#FF9A2E";
    private static readonly Color Ice = "#8FE3FF";

    /// <summary>
    /// The child object is made only inside Once or Looped, so an unknown type throws without
    /// leaving one behind. A new effect type needs its own arm here. Fire breath is the only one
    /// that loops, so its caller has to end it.
    /// </summary>
    public static ParticleSystem Of(EEffectType type, SceneObject parent)
    {
        var name = type.ToString();
        return type switch
        {
            EEffectType.Pool_NormalAttack => Once(parent, name, 0, [.. Impact(Red, 1.1f), Sparks(Red, 6, 8)]),
            EEffectType.Pool_UncommonPowerAttack => Once(parent, name, 0, HeavyBlow()),
            EEffectType.Pool_ChargeAttack => Once(parent, name, 0, [.. HeavyBlow(), .. Stampede()]),
            EEffectType.Pool_Scratch => Once(parent, name, 0, Scratch()),
            EEffectType.Pool_Bite => Once(parent, name, 0, Bite()),
            EEffectType.Pool_Buff => Once(parent, name, 0.7f, GroundRing(Orange, 5), Rising(Orange, "Arrow", 13, 1.2f)),
            EEffectType.Pool_IceWave => Once(parent, name, 0.3f, IceWave()),
            EEffectType.Pool_FireBreath => Looped(parent, name, FireBreath()),
            EEffectType.Pool_IceAttack => Once(
                parent,
                name,
                0,
                [.. Impact("#4FB8F5", 1.2f), Confetti(Ice, 6, 6, "Snowflake")]
            ),
            EEffectType.Pool_FireAttack => Once(
                parent,
                name,
                0,
                [.. Impact(Orange, 1.2f), Flames(0.9f) with { Burst = 7, Spread = (20, 80), Speed = (2, 3.5f) }]
            ),
            EEffectType.Pool_GoldAttack => Once(parent, name, 0, [.. Impact(Gold, 1.2f), Confetti(Gold, 9, 7)]),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such effect."),
        };
    }

    /// <summary>
    /// Two flashes in one place, the cream one at 0.6 of the size, which gives a pale heart: 1.1
    /// gives 0.66.
    /// </summary>
    private static Emitter[] Impact(Color color, float size) => [Flash(color, size), Flash(Cream, size * 0.6f)];

    private static Emitter[] HeavyBlow() => [Ring(Cream, 4), .. Impact(Orange, 2.8f), Sparks(Gold, 10, 15)];

    private static Emitter[] Stampede() => [GroundRing(Orange, 7), Puffs(12, 1.6f, 11)];

    private static Emitter[] Scratch()
    {
        // Replaces the random roll of Flash, as the strokes need a known direction.
        var claws = Flash(Color.White, 2.8f, "Claws") with { Roll = (-10, 10), Life = 0.3f, Offset = Vec.Up * 0.6f };
        // The second stroke crosses the first at about a right angle. It comes 0.12 seconds later
        // while the first lives 0.3, so both are seen together for a while.
        return [claws, claws with { Roll = (80, 100), Delay = 0.12f }, Sparks(Red, 7, 11)];
    }

    private static Emitter[] Bite()
    {
        // The strong drag brakes the jaws soon after they start, so that they snap shut and do not
        // fly past each other. The lower one names no direction and moves up by default, with its
        // picture turned by 180 degrees. The sparks sit at height 1, midway between 2.9 and -0.9.
        var jaw = Flash(Color.White, 2.6f, "Fangs") with { Life = 0.42f, Speed = 16, Drag = 14 };
        return
        [
            jaw with
            {
                Roll = 0,
                Offset = Vec.Up * 2.9f,
                Direction = Vec.Down,
            },
            jaw with
            {
                Roll = 180,
                Offset = Vec.Down * 0.9f,
            },
            Sparks(Red, 9, 12) with
            {
                Delay = 0.12f,
                Offset = Vec.Up,
            },
        ];
    }

    // Along +X, because the skill turns the effect a quarter to the left.
    private static Emitter[] IceWave()
    {
        // Only a template: it has no rate, size or picture, and the two copies below add them.
        // Over the 0.3 seconds given in Of, rates of 70 and 45 make about 21 clouds and 13 flakes.
        var gust = new Emitter
        {
            Direction = Vec.Right,
            Spread = (0, 9),
            Speed = (20, 36),
            Drag = 2,
            Life = (0.55f, 0.8f),
            SizeOverLife = Swell,
            AlphaOverLife = Lingering,
        };
        return
        [
            Ring(Ice, 4) with
            {
                Offset = Vec.Right,
            },
            gust with
            {
                Rate = 70,
                Size = (1.4f, 2.3f),
                Color = "#DDF6FF",
                EndColor = "#4FB8F5",
                Sprite = Picture("Puff"),
            },
            gust with
            {
                Rate = 45,
                Size = (0.7f, 1.2f),
                Spin = (-300, 300),
                Sprite = Picture("Snowflake"),
            },
        ];
    }

    private static Emitter[] FireBreath()
    {
        // Flames sets neither Burst nor Rate, so the rate here is what makes it emit. Negative
        // gravity lifts the fire, and the size curve starts at 0.15 to keep the jet thin at its
        // source.
        var jet = Flames(2.6f) with
        {
            Rate = 55,
            Direction = Vec.Forward,
            Spread = (0, 8),
            Speed = (22, 28),
            Drag = 1,
            Gravity = -3,
            Life = (0.5f, 0.7f),
            Roll = (-20, 20),
            SizeOverLife = Curve.Through((0, 0.15f), (0.6f, 1), (1, 0.6f)),
        };
        // The pale core copies the jet's direction and speed, but its shorter life ends it nearer
        // the source.
        return [jet, jet with { Rate = 25, Size = (1, 1.4f), Color = Cream, EndColor = Gold, Life = (0.3f, 0.45f) }];
    }
}
