/*
 * Builds navigation scenes from a few calls that place components at positions in the ground
 * plane. Ground, Wall and the rocks go through Put, which makes one object for each component. The
 * constructor narrows the obstacle layers to the default one before a derived constructor or a
 * test lays anything out.
 */
namespace Quorvane.Engine.Tests;

/// <summary>Base of tests that lay out ground, scenery and agents.</summary>
public abstract class NavigationTest : EngineTest
{
    protected NavigationTest() => Navigation.ObstacleLayers = 1 << Layers.Default;

    protected static Vector3 At(float x, float z) => new(x, 0, z);

    protected static T Put<T>(T component, Vector3 position, float yaw = 0)
        where T : Component
    {
        var made = new SceneObject(typeof(T).Name);
        // The pose is set before the component is added, because adding it to an active object
        // creates and enables it at once, and it should wake in its final place.
        made.Transform.Position = position;
        made.Transform.EulerAngles = new Vector3(0, yaw, 0);
        return made.Add(component);
    }

    protected static void Ground(float width, float depth, Vector3 center = default) =>
        Put(WalkableArea.Rectangle(width, depth), center);

    /// <summary>
    /// The height of 4 is centred on the given position, so a wall placed with At reaches from y =
    /// -2 to 2.
    /// </summary>
    protected static BoxCollider Wall(Vector3 center, float width, float depth, float yaw = 0) =>
        Put(new BoxCollider { Size = new Vector3(width, 4, depth) }, center, yaw);

    protected static void ScatterRocks(int count, float reach)
    {
        // Even turns make spheres and odd ones turned boxes. The reach limits only the centres, so
        // a rock may stick out beyond it.
        for (var i = 0; i < count; i++)
        {
            if (i % 2 == 0)
                Put(new SphereCollider { Radius = Rng.Range(0.3f, 2.5f) }, Anywhere(reach));
            else
                Wall(Anywhere(reach), Rng.Range(1f, 9f), Rng.Range(0.2f, 2f), Rng.Range(0f, 180f));
        }
    }

    protected static Vector3 Anywhere(float reach) => At(Rng.Range(-reach, reach), Rng.Range(-reach, reach));
}
