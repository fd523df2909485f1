/*
 * Draws an ammonite in place of a trunk and limbs: a spiral of ribs fixed to the body joint, then
 * the head, the eyes and six tentacles. The shell does not use the figure's spine ribs, so its
 * measures are fixed here.
 */
namespace Tarnholt.Content;

/// <summary>Sculpts a coiled shell with a big-eyed head and a fan of tentacles.</summary>
internal static class Ammonite
{
    public static void Sculpt(Figure f)
    {
        var coil = new Rib[27];
        for (var i = 0; i < coil.Length; i++)
        {
            // Size falls from 1 to about 0.2 over the 27 ribs, while the angle grows by 0.46
            // radians each time, nearly two turns in all. The coil starts low behind the head and
            // runs back, up and inward.
            var size = MathF.Exp(-0.062f * i);
            var (sin, cos) = MathF.SinCos(i * 0.46f - 0.3f);
            coil[i] = new Rib(
                0,
                0.98f - cos * 0.52f * size,
                0.12f - sin * 0.62f * size,
                0.12f + 0.22f * size,
                0.31f * size
            );
        }
        f.On(Joint.Body).Loft(new Paint((row, _) => row % 2 == 0 ? f.Coat.Belly : f.Coat.Marks), 8, coil);

        f.On(Joint.Neck).Oval(f.Coat.Hide, new(0, 0.5f, 0.45f), new(0.29f, 0.27f, 0.32f), 8, 5);
        Beast.Eyes(f, new(0.2f, 0.62f, 0.58f), 0.13f);
        f.Pair(side =>
        {
            for (var i = 0; i < 3; i++)
            {
                var (x, y) = (0.05f + i * 0.08f, 0.42f - i % 2 * 0.1f);
                // The middle tentacle of each side follows the jaw and the others the head, so the
                // fan moves when the mouth opens.
                f.On(i == 1 ? Joint.Jaw : Joint.Head)
                    .Horn(
                        f.Coat.Hide,
                        0.075f,
                        new(x, y, 0.6f),
                        new(x * 1.6f, y - 0.1f, 0.88f),
                        new(x * 2.3f, y - 0.12f, 1.08f - i * 0.04f),
                        new(x * 2.7f, y + 0.04f, 1.2f - i * 0.08f)
                    );
            }
        });
    }
}
