namespace Tarnholt.Content;

/// <summary>Makes things solid: enemies and allies walk around them, and the player slides along them.</summary>
internal static class Solids
{
    // The player stops dead at an obstacle that its downward look meets, and slides along one that only its level
    // look meets. So each obstacle is low, and sits in a shell of another layer that the downward look meets first.
    private const float CoreHeight = 0.6f;
    private const float ShellGap = 0.003f;

    // A fleeing enemy looks out for shells at a height of 1.
    private const float ShellHeight = 1.1f;

    /// <summary>Adds a block of the given width (X) and depth (Z) around an object's origin.</summary>
    public static SceneObject Box(SceneObject parent, Vector3 size, Vector3 position = default, float yaw = 0)
    {
        var shell = new SceneObject("Solid", parent) { Layer = Layers.Of("EnemyObstacle") };
        shell.Transform.LocalPosition = position;
        shell.Transform.LocalRotation = Rot.Euler(0, yaw, 0);
        // The heights are the world's, however large the parent has been made.
        shell.Transform.LocalScale = new Vector3(1, 1 / parent.Transform.WorldScale.Y, 1);
        shell.Add(
            new BoxCollider { Size = new Vector3(size.X + ShellGap * 2, ShellHeight * 2, size.Z + ShellGap * 2) }
        );
        var core = new SceneObject("Core", shell) { Layer = Layers.Of("Obstacle") };
        core.Add(new BoxCollider { Size = size with { Y = CoreHeight * 2 } });
        return shell;
    }

    public static SceneObject Round(SceneObject parent, float radius, Vector3 position = default)
    {
        var solid = new SceneObject("Solid", parent);
        solid.Transform.LocalPosition = position;
        // Four crossed blocks make an octagon, which unlike a capsule can be wider than it is high.
        for (var i = 0; i < 4; i++)
            Box(solid, new Vector3(radius * 0.8f, 0, radius * 1.9f), yaw: i * 45);
        return solid;
    }
}
