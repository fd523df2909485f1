/*
 * Builds turrets on a raptor's back and the controller that fires them. Arm picks the look and the
 * number of guns by tier, Sculpt makes one mesh, and Fit hangs it on each side asked for. Aiming
 * turns the mount, while the animator sits on a child and moves only the barrel object, so recoil
 * and aiming do not disturb each other.
 */
namespace Tarnholt.Content;

/// <summary>One of the raptor's turrets.</summary>
/// <param name="Mount">The object to turn toward a target; it shoots along +Z.</param>
/// <param name="Animator">On a child of the mount. The flag "Shoot" fires, and the number "Shoot" is shots a second.</param>
public sealed record GunModel(SceneObject Mount, Animator Animator, Transform Muzzle)
{
    /// <summary>
    /// Ties the front end of the barrels to the Muzzle object, so shots start where the mesh ends.
    /// </summary>
    private const float Length = 0.5f;

    /// <summary>
    /// The clip must last one second for the speed parameter to mean shots a second: at 4 it plays
    /// in 0.25 seconds. The shot event comes at 0.05, just as the barrel starts to kick back. After
    /// the clip the state returns to Idle, which enters Shoot again while the flag is set.
    /// </summary>
    private static readonly AnimatorController Controller = new AnimatorController("Gun")
        .States(new AnimationClip("Idle", 0))
        .State(
            "Shoot",
            new AnimationClip("Shoot", 1)
                .Position(
                    "Barrel",
                    (0.05f, Vector3.Zero),
                    (0.12f, new Vector3(0, 0, -0.13f), Easing.Out),
                    (0.6f, Vector3.Zero)
                )
                .Event(0.05f, "OnTriggerShoot")
                .Event(1, "OnTriggerShootDone"),
            speedParameter: "Shoot"
        )
        .Transition("Idle", "Shoot", When.True("Shoot"))
        .Then("Shoot", "Idle");

    /// <summary>
    /// Tier 3 has one gun at positive x, tiers 4 and 5 have one on each side, and other tiers get
    /// an empty array rather than null.
    /// </summary>
    internal static GunModel[] Arm(CreatureModel raptor, int tier) =>
        tier switch
        {
            3 => Fit(raptor, Sculpt(Pigment.Iron, "#3FA9F5", barrels: 1), 1),
            4 => Fit(raptor, Sculpt(Pigment.Steel, "#5FF0E0", barrels: 1), 1, -1),
            5 => Fit(raptor, Sculpt(Pigment.Gold, Pigment.Red, barrels: 3), 1, -1),
            _ => [],
        };

    // Beside the back, which leaves the middle free for an egg.
    private static GunModel[] Fit(CreatureModel raptor, Mesh mesh, params int[] sides) =>
        Array.ConvertAll(
            sides,
            side =>
            {
                var mount = CreatureShape.Child("Gun", raptor.Back, new Vector3(0.4f * side, 0.1f, 0.24f));
                var model = CreatureShape.Child("Model", mount, Vector3.Zero);
                // The clip's path "Barrel" is relative to Model, so this name and parent must stay
                // as they are.
                new SceneObject("Barrel", model.Object).Add(new MeshRenderer { Mesh = mesh });
                var animator = model.Object.Add(new Animator { Controller = Controller });
                // Muzzle hangs on the mount and not on the barrel, so it turns with the aim but
                // stays put during recoil.
                return new GunModel(mount.Object, animator, CreatureShape.Child("Muzzle", mount, Vec.Forward * Length));
            }
        );

    private static Mesh Sculpt(Color casing, Color trim, int barrels) =>
        MeshBuilder.Make(mesh =>
        {
            mesh.Loft(
                Paint.Rows(trim, casing, trim, casing),
                8,
                new Rib(0, 0, -0.22f, 0.05f),
                new Rib(0, 0, -0.15f, 0.125f),
                new Rib(0, 0, 0.04f, 0.135f),
                new Rib(0, 0, 0.1f, 0.13f),
                new Rib(0, 0, 0.2f, 0.09f)
            );
            mesh.Loft(Pigment.Iron, 6, new Rib(0, -0.26f, 0, 0.1f), new Rib(0, -0.05f, 0, 0.06f));
            for (var i = 0; i < barrels; i++)
            {
                var (x, y) = MathF.SinCos(MathF.Tau * i / barrels);
                // A single barrel has no spread and lies on the axis. Three stand 0.06 from it,
                // which leaves about 0.104 between their centres, enough for tubes 0.08 thick.
                var (spread, bore) = barrels > 1 ? (0.06f, 0.04f) : (0, 0.055f);
                Rib At(float z, float radius) => new(x * spread, y * spread, z, radius);
                mesh.Loft(
                    Paint.Rows(Pigment.Iron, trim),
                    6,
                    At(0.15f, bore),
                    At(Length - 0.11f, bore),
                    At(Length - 0.1f, bore * 1.4f),
                    At(Length, bore * 1.4f)
                );
            }
        });
}
