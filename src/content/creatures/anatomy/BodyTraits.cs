/*
 * Makes optional body parts as functions that draw on a figure. A factory only captures its
 * measures and colours; nothing is drawn until the returned Trait is called with a Figure. Parts
 * are placed by the figure's own ribs and hide, so one trait can fit several body plans. Places
 * along the back are spine positions, from 0 at the tail tip to 7 at the top of the neck. Parts
 * that follow a single bone choose it through f.On, while the sail and the carapace copy spine
 * ribs and so bend with the trunk.
 */
namespace Tarnholt.Content;

/// <summary>Plates, sails, shells and spikes: what a beast shows to a camera that looks down on its back.</summary>
internal static class BodyTraits
{
    /// <summary>Two rows of plates that lean apart, so that they show from above.</summary>
    public static Trait Plates(float height, Color color) =>
        f =>
            f.Pair(side =>
                f.Row(
                    1.9f + side * 0.17f,
                    5.5f + side * 0.17f,
                    6,
                    20,
                    (spot, swell) =>
                    {
                        // A swell of 0 leaves 0.35 of the height and a swell of 1 gives all of it:
                        // for a height of 0.5, plates from 0.175 to 0.5.
                        var size = height * (0.35f + 0.65f * swell);
                        // The outline starts and ends at -0.04, under the hide, so that no gap
                        // shows at the foot of a plate.
                        f.Mesh.Blade(
                            color,
                            size * 0.26f,
                            spot.At(-0.04f, -0.22f * size),
                            spot.At(0.48f * size, -0.42f * size),
                            spot.At(size, -0.06f * size),
                            spot.At(0.48f * size, 0.38f * size),
                            spot.At(-0.04f, 0.22f * size)
                        );
                    }
                )
            );

    /// <summary>
    /// Two spikes on each side, between places 0.55 and 1.1, leaning back by 0.4 of their length.
    /// Without a colour they are ivory.
    /// </summary>
    public static Trait TailSpikes(float length, Color? color = null) =>
        f =>
            f.Pair(_ =>
                f.Row(
                    0.55f,
                    1.1f,
                    2,
                    55,
                    (spot, _) =>
                        f.Mesh.Horn(color ?? Pigment.Ivory, 0.055f, spot.At(-0.03f), spot.At(length, -length * 0.4f))
                )
            );

    public static Trait Sail(float height, Color color, Color ribs) =>
        f =>
        {
            var ribsOfSail = new Rib[13];
            // The sail's foot lies 0.22 below the top of the hips, so it is hidden inside the
            // trunk.
            var foot = f.Hide(Figure.Hips).Point.Y - 0.22f;
            for (var i = 0; i < ribsOfSail.Length; i++)
            {
                // Thirteen ribs from place 1.9 to 5.38, that is, from the tail to just past the
                // chest.
                var along = f.Spine(1.9f + i * 0.29f);
                // Half the height of the sail here, since a rib reaches equally far up and down.
                // The divisor 12.2 keeps the sine above zero at the last rib; with 12 it could
                // come out slightly negative, and a negative number to the power 0.7 is NaN. Odd
                // ribs are 8 percent lower, which notches the edge. For a height of 1 the middle
                // rib gets about 0.65.
                var half =
                    (0.1f + height * 0.55f * MathF.Pow(MathF.Sin(MathF.PI * i / 12.2f), 0.7f)) * (1 - i % 2 * 0.08f);
                // Adding half to the foot keeps the lower edge in place however high the sail is.
                // Taking the lower of foot and spine centre keeps that edge buried where the back
                // dips.
                ribsOfSail[i] = along with
                {
                    Center = along.Center with { Y = MathF.Min(foot, along.Center.Y) + half },
                    Width = 0.07f,
                    Height = half,
                };
            }
            // Sides 0 and 5 meet at the top and form a rim in the rib colour.
            f.Mesh.Loft(
                new Paint(
                    (row, side) =>
                        side is 0 or 5 ? ribs
                        : row % 2 == 0 ? color
                        : Color.Lerp(color, ribs, 0.45f)
                ),
                6,
                ribsOfSail
            );
        };

    /// <summary>A row of spikes down the middle of the back.</summary>
    public static Trait Ridge(float height, Color? color = null, float from = 1, float to = 5.6f) =>
        f =>
            f.Row(
                from,
                to,
                8,
                0,
                (spot, swell) =>
                {
                    var size = height * (0.55f + 0.45f * swell);
                    // A four-sided spike: the second rib has no size, so the sides meet in a tip
                    // that leans back. The default colour is the coat's, which is known only once
                    // a figure is given.
                    f.Mesh.Loft(
                        color ?? f.Coat.Marks,
                        4,
                        new Rib(spot.At(-0.02f), size * 0.36f, size * 0.6f),
                        new Rib(spot.At(size, -size * 0.35f), 0, 0)
                    );
                }
            );

    /// <summary>Spikes along both flanks, at some degrees from the top.</summary>
    public static Trait Spikes(float length, float degrees, Color color) =>
        f =>
            f.Pair(_ =>
                f.Row(
                    2.8f,
                    5.2f,
                    4,
                    degrees,
                    (spot, swell) =>
                        f.Mesh.Loft(
                            color,
                            4,
                            new Rib(spot.At(-0.03f), length * 0.32f, length * 0.32f),
                            new Rib(spot.At(length * (0.6f + 0.4f * swell), -length * 0.3f), 0, 0)
                        )
                )
            );

    /// <summary>
    /// Spots are low bumps of real geometry, four on each flank at 48 degrees from the top.
    /// </summary>
    public static Trait Spots(Color color) =>
        f =>
            f.Pair(_ =>
                f.Row(
                    2.6f,
                    5.2f,
                    4,
                    48,
                    (spot, swell) =>
                    {
                        var radius = 0.05f + 0.045f * swell;
                        // Begins 0.01 under the hide and ends 0.025 above it, narrowing to 0.7 of
                        // the radius, so the edge is bevelled and the bump stays attached.
                        f.Mesh.Loft(
                            color,
                            6,
                            new Rib(spot.At(-0.01f), radius, radius),
                            new Rib(spot.At(0.025f), radius * 0.7f, radius * 0.7f)
                        );
                    }
                )
            );

    /// <summary>A banded shell from the neck to the root of the tail.</summary>
    public static Trait Carapace(Color color, Color bands) =>
        f =>
            f.Mesh.Loft(
                new Paint((row, _) => row % 2 == 0 ? color : bands),
                10,
                [
                    .. Enumerable
                        .Range(0, 10)
                        .Select(i =>
                        {
                            // Ten ribs from place 2.5 to 6.1, just past the base of the neck.
                            var rib = f.Spine(2.5f + i * 0.4f);
                            // Raising the rib without making it taller lifts the shell 0.1 above
                            // the back and pulls its underside into the belly, out of sight. Odd
                            // ribs are 0.02 larger, so the bands ripple.
                            return rib with
                            {
                                Center = rib.Center + Vec.Up * 0.1f,
                                Width = rib.Width + 0.09f + i % 2 * 0.02f,
                                Height = rib.Height + i % 2 * 0.02f,
                            };
                        }),
                ]
            );

    /// <summary>
    /// Place 0.25 is a quarter of the way from the tip to the next rib. The club follows the tip
    /// bone as one rigid piece.
    /// </summary>
    public static Trait TailClub(Color color) =>
        f => f.On(Joint.TailTip).Oval(color, f.Spine(0.25f).Center, new(0.24f, 0.14f, 0.19f), 8, 4);

    public static Trait TailFeathers(float length, Color color) =>
        f =>
        {
            var root = f.Spine(0.7f).Center;
            for (var i = -1; i <= 1; i++)
            {
                // Three feathers: the outer two go 0.55 sideways and 0.8 back, the middle one
                // straight back by 1, all times the length. That rounds the end of the fan.
                var tip = new Vector3(i * 0.55f, 0.3f, -1 + i * i * 0.2f) * length;
                f.On(Joint.TailTip)
                    .Loft(
                        color,
                        4,
                        new Rib(root, 0.02f, 0.02f),
                        new Rib(root + tip * 0.65f, length * 0.19f, 0.035f),
                        new Rib(root + tip, 0, 0)
                    );
            }
        };

    public static Trait TailFin(float height) =>
        f =>
        {
            var root = f.Spine(0.9f).Center;
            // One lobe goes up and a smaller one down from the same root: for a height of 0.5 they
            // reach 0.5 and -0.3. The backward sweep is fixed and does not grow with the height.
            foreach (var reach in (ReadOnlySpan<float>)[height, -height * 0.6f])
                f.On(Joint.TailTip)
                    .Blade(
                        f.Coat.Marks,
                        0.09f,
                        root + Vec.Forward * 0.1f,
                        root + new Vector3(0, reach * 0.7f, -0.22f),
                        root + new Vector3(0, reach, -0.55f),
                        root - Vec.Forward * 0.36f
                    );
        };

    public static Trait DorsalFin(float place, float height) =>
        f =>
        {
            var spot = f.Hide(place);
            // The tip lies 0.55 of the height behind the spot, farther back than the rear of the
            // base at 0.45, so the fin looks swept.
            f.Mesh.Blade(
                f.Coat.Marks,
                0.1f,
                spot.At(-0.04f, height * 0.6f),
                spot.At(height * 0.65f, height * 0.15f),
                spot.At(height, -height * 0.55f),
                spot.At(-0.04f, -height * 0.45f)
            );
        };

    /// <summary>One great claw on each hand.</summary>
    public static Trait ThumbClaws(float length) =>
        f =>
            f.Pair(side =>
            {
                var wrist = f.Arm[^1].Center;
                // The last rib of an arm follows the forearm bone, so the claw must too, or it
                // would come off the hand when the elbow bends.
                f.On(Joint.Forearm.OnSide(side))
                    .Horn(
                        Pigment.Ivory,
                        0.055f,
                        wrist,
                        wrist + new Vector3(0.25f, 0.55f, 0.3f) * length,
                        wrist + new Vector3(0.3f, 0.75f, 0.9f) * length
                    );
            });

    /// <summary>The raised killing claw of a raptor's foot.</summary>
    public static Trait SickleClaws() =>
        f =>
            f.Pair(side =>
            {
                // Starts at the front of the foot, a little inward, and curls up and forward to
                // stay clear of the ground. It follows the shin, as the foot does.
                var toe = f.Leg[^1].Center + new Vector3(-0.04f, 0.02f, 0.1f);
                f.On(Joint.Shin.OnSide(side))
                    .Horn(
                        Pigment.Ivory,
                        0.04f,
                        toe,
                        toe + new Vector3(0, 0.13f, 0.05f),
                        toe + new Vector3(0, 0.14f, 0.17f)
                    );
            });

    public static Trait Wings(float span, Color color, Color bones) =>
        f =>
            f.Pair(_ =>
            {
                var root = f.Hide(4.9f, 35).Point;
                // Only the offset from the root is scaled, so a larger span does not move the
                // wing's joint on the back.
                Vector3 At(float x, float y, float z) => root + new Vector3(x, y, z) * span;
                var wrist = At(0.3f, 0.62f, 0.02f);
                // The root closes the list, so the last panel of skin ends at the body.
                Vector3[] tips = [At(0.8f, 0.92f, -0.45f), At(0.62f, 0.42f, -0.68f), At(0.3f, 0.08f, -0.58f), root];
                f.Mesh.Horn(bones, 0.055f, root, wrist, tips[0]);
                // Each panel joins two neighbouring tips to the wrist, which makes three for four
                // points. Its outer edge is pulled 15 percent toward the wrist at the middle, so
                // the skin looks scalloped between the tips.
                for (var i = 1; i < tips.Length; i++)
                    f.Mesh.Blade(
                        color,
                        0.04f,
                        wrist,
                        tips[i - 1],
                        Vector3.Lerp((tips[i - 1] + tips[i]) / 2, wrist, 0.15f),
                        tips[i]
                    );
            });
}
