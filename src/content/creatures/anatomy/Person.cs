/*
 * Turns a Figure's measurements into a person's mesh. Sculpt builds the trunk, then both sides'
 * limbs, shoes and hands, then calls Face for the head. Before each body region, the figure's On
 * picks the joint that the shapes belong to. Face also stores EyeLevel and Mouth on the figure.
 * Ball and BallSize convert head units, so features keep their place when the head's measurements
 * change.
 */
namespace Tarnholt.Content;

/// <summary>Sculpts a big-headed toy figure in shirt, trousers and shoes; hair and hats are traits.</summary>
internal static class Person
{
    /// <summary>A point on the face or scalp; the head is a ball of radius 1 in these units.</summary>
    public static Vector3 Ball(this Figure f, float x, float y, float z) => f.Head(x, y + 0.85f, z);

    /// <summary>The radii of something that many times the size of the head.</summary>
    public static Vector3 BallSize(this Figure f, float x, float y, float z) => f.Head(x, y, z) - f.Head(0, 0, 0);

    /// <summary>
    /// Taking the offset of the origin away leaves a pure size, without the head's position.
    /// </summary>
    public static void Sculpt(Figure f)
    {
        var (shirt, skin, trousers) = f.Coat;
        f.On(Joint.Body)
            .Loft(
                Paint.Rows(trousers, shirt),
                8,
                [.. Enumerable.Range(3, 5).Select(place => f.Spine(place) with { Bone = null })]
            );
        // Uses five spine places, 3 to 7.
        f.Pair(side =>
        {
            Beast.Limb(
                f,
                f.Leg,
                Joint.Leg.OnSide(side),
                Paint.Rows(trousers, trousers, f.Species.IsDressedForSummer ? skin : trousers)
            );
            // Only X comes from the end of the leg; height and depth are fixed, which keeps the
            // shoes level whatever the leg's last centre is.
            f.Mesh.Oval("#4A3A38", f.Leg[^1].Center with { Y = 0.07f, Z = 0.05f }, new(0.115f, 0.08f, 0.18f), 6, 3);
            Beast.Limb(
                f,
                f.Arm,
                Joint.Arm.OnSide(side),
                Paint.Rows(shirt, shirt, f.Species.IsDressedForSummer ? skin : shirt)
            );
            f.Mesh.Bead(skin, f.Arm[^1].Center - Vec.Up * 0.04f, 0.095f);
        });
        Face(f, skin);
    }

    private static void Face(Figure f, Color skin)
    {
        var mesh = f.On(Joint.Head);
        mesh.Oval(skin, f.Ball(0, 0, 0), f.BallSize(1, 1, 1), 10, 6);
        mesh.Bead(skin.Shade(0.92f), f.Ball(0, -0.18f, 0.96f), 0.045f, 4, 2);
        mesh.Tube(
            Pigment.Gums.Shade(0.7f),
            4,
            (f.Ball(-0.22f, -0.42f, 0.84f), 0.012f),
            (f.Ball(0, -0.52f, 0.84f), 0.02f),
            (f.Ball(0.22f, -0.42f, 0.84f), 0.012f)
        );
        mesh.BothSides(() => mesh.Bead(skin, f.Ball(0.98f, -0.1f, 0), 0.07f, 4, 2));

        f.EyeLevel = f.Ball(0, 0.04f, 0.88f);
        f.Mouth = f.Ball(0, -0.48f, 1);
        f.On(Joint.Eyes)
            .BothSides(() =>
            {
                // These radii are plain units, not BallSize, so a bigger head spreads the eyes
                // without enlarging them.
                mesh.Oval(Pigment.Ink, f.Ball(0.36f, 0.04f, 0.86f), new(0.052f, 0.068f, 0.04f), 6, 5);
                mesh.Bead(Color.White, f.Ball(0.39f, 0.13f, 0.95f), 0.022f, 4, 2);
            });
    }
}
