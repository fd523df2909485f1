/*
 * Assembles the player object from its parts. Build first makes the formation and the three
 * trigger volumes, then creates the PlayableCharacter whose fields point at them, at a tier 1
 * model and at the team's places. AddReach and WatchingEnemies are shared with PlayerModels, which
 * uses them for the range of the guns.
 */
namespace Tarnholt.Content;

/// <summary>The player character: its body, the volumes with which it reaches for things, and its team's places.</summary>
internal static class PlayerTemplate
{
    /// <summary>
    /// Places offers five rows of seven less the spot right behind the player, 34 in all, and keeps
    /// the nearest ones. Above 34 the list would stop growing unless rows or columns are added.
    /// </summary>
    private const int TeamPlaces = 20;
    /// <summary>
    /// Sideways distance between places. Rows lie 0.9 of this apart, 1.35, and odd rows are shifted
    /// by half of it, 0.75.
    /// </summary>
    private const float TeamSpacing = 1.5f;

    public static PlayableCharacter Build()
    {
        var root = new SceneObject("Player") { Layer = Layers.Of("Player") };
        var formation = root.AddObject("Formation");
        formation.Add(new NavAgent { PersonalSpace = 0.6f, StandsInTheWayOf = Layers.Mask("Ally") });

        // The formation widens as the player grows, and takes the absorber's reach with it.
        var absorber = formation.AddReach("Absorber", radius: 2.4f, height: 0.6f);
        // These two hang on the root and not on the formation, so widening the formation leaves
        // their reach alone.
        var consumer = root.AddReach("Consumer", radius: 0.5f, height: 0.4f);
        var attackRange = root.AddReach("AttackRange", radius: 5);

        // The initialiser runs before the outer Add, so the collider, model and other components
        // it refers to are already attached when the character joins the root.
        return root.Add(
            new PlayableCharacter
            {
                _col = root.Add(
                    new CapsuleCollider
                    {
                        Radius = 0.5f,
                        Height = 2,
                        Center = Vec.Up,
                    }
                ),
                _model = PlayerModels.Build(tier: 1, root),
                _moveDegree = 0,
                _absorber = absorber.Object.Add(
                    new Absorber
                    {
                        _absorbCurve = Curve.EaseIn(),
                        _absorbTime = 0.45f,
                        _bezierHeightOffset = 4,
                    }
                ),
                _consumer = consumer.Object.Add(
                    new Consumer
                    {
                        _col = consumer,
                        _consumePoint = root.AddObject("PayPoint", Vec.Up * 1.6f).Transform,
                    }
                ),
                _triggerReceiver = attackRange.WatchingEnemies(),
                _formationTransformList = formation.Add(
                    new FormationTransformList
                    {
                        _transforms = [.. Places().Select((at, i) => formation.AddObject($"Place{i}", at).Transform)],
                    }
                ),
            }
        );
    }

    /// <summary>
    /// Makes a child object with a trigger sphere, its centre raised by height above the parent's
    /// origin. It returns the collider, and callers go through its Object to add the component that
    /// uses it.
    /// </summary>
    internal static SphereCollider AddReach(this SceneObject parent, string name, float radius, float height = 0)
    {
        var volume = parent.AddObject(name, Vec.Up * height);
        volume.Layer = Layers.Of("Reach");
        return volume.Add(new SphereCollider { Radius = radius, IsTrigger = true });
    }

    /// <summary>
    /// The receiver goes on the volume's own object and is returned, so that a caller can still set
    /// more on it, as the gun range does with its ring.
    /// </summary>
    internal static TriggerReceiver_AttackRange WatchingEnemies(this SphereCollider volume) =>
        volume.Object.Add(
            new TriggerReceiver_AttackRange
            {
                _layerMask = Layers.Mask("Enemy"),
                _col = volume,
                _transform = volume.Transform,
            }
        );

    // Staggered rows behind the player, nearest first; the first two places flank its tail.
    private static IEnumerable<Vector3> Places() =>
        (
            from row in Enumerable.Range(0, 5)
            from column in Enumerable.Range(-3, 7)
            let x = (column + (row % 2 == 0 ? 0 : 0.5f)) * TeamSpacing
            let place = new Vector3(x, 0, -0.7f - row * TeamSpacing * 0.9f)
            where row > 0 || column != 0
            orderby place.LengthSquared()
            select place
        ).Take(TeamPlaces);
}
