/*
 * Builds the world in its constructor: two cameras, the lawn, the wall, the figure and the goal.
 * The wall crosses the straight line from the figure to the goal, so the walk succeeds only if
 * navigation leads around it. SandboxScenario starts the walk and the sparks and calls Drop for
 * bouncing bodies; what happens is read from the Witness components on the goal and the drops.
 */
namespace Tarnholt.Playtest;

/// <summary>The sandbox's world: a lawn with a wall between a figure and its goal, and a second camera above.</summary>
public sealed class SandboxSet
{
    /// <summary>
    /// Shapes the mesh and the collider, and is also what the scenario tests the figure's position
    /// against. The figure starts at X -4 and the goal is at X 3.6, both at Z 2, within the wall's
    /// span of -1.5 to 5.
    /// </summary>
    public static readonly Bounds Wall = new(new Vector3(-0.4f, 0, -1.5f), new Vector3(0.4f, 1.1f, 5));

    private readonly Mesh _drop = MeshBuilder.Make(m =>
        m.Blob("#FFB52E", Vector3.Zero, new Vector3(0.3f), top: "#FFE08A")
    );

    public SandboxSet()
    {
        Camera = new SceneObject("Camera").Add(new Camera { IsMain = true, FieldOfView = 50 });
        Camera.Transform.Position = new Vector3(0, 18, -16);
        Camera.Transform.LookAt(new Vector3(0, 0, -1));

        var overhead = new SceneObject("Overhead").Add(
            new Camera
            {
                Depth = 1,
                Orthographic = true,
                OrthographicSize = 9,
            }
        );
        // In fractions of the screen, at the upper right. SandboxPanel's "Inset" is the frame
        // around it.
        overhead.Viewport = new Rect(0.65f, 0.78f, 0.32f, 0.18f);
        overhead.Transform.Position = new Vector3(0, 20, 1);
        overhead.Transform.EulerAngles = new Vector3(90, 0, 0);

        AddLawn();
        // The box is placed by the middle of its base, hence Y 0, while the collider below takes
        // the true centre at Y 0.55.
        var wall = Prop("Wall", m => m.Box("#A9A29B", Wall.Center with { Y = 0 }, Wall.Size, taper: 0.95f));
        wall.Layer = Layers.Of("Obstacle");
        wall.Add(new BoxCollider { Center = Wall.Center, Size = Wall.Size });
        // Must name the layer that the wall is on; otherwise paths would lead straight through it
        // and the scenario would fail.
        Navigation.ObstacleLayers = Layers.Mask("Obstacle");

        Figure = Figure.Build();
        Figure.Transform.Position = new Vector3(-4, 0, 2);

        var goal = Prop("Goal", m => m.Hoop("#FFD95A", 0.03f, 1.3f, 1.5f));
        goal.Transform.Position = new Vector3(3.6f, 0, 2);
        goal.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        // Sits on the object that has both the trigger and the particles, because the scenario
        // reads Entries and HasDiedOut from this one component.
        Goal = goal.Add<Witness>();
        // Sparks are emitted for 1 s and live 1.1 s at most, so they have died out about 2.1 s
        // after Play.
        Sparks = goal.Add(new ParticleSystem { Emitters = [.. Fountain()], Duration = 1 });
    }

    public Camera Camera { get; }

    public Figure Figure { get; }

    public Witness Goal { get; }

    public ParticleSystem Sparks { get; }

    public Witness Drop(Vector3 position, Vector3 velocity)
    {
        var drop = new SceneObject("Drop");
        drop.Transform.Position = position;
        drop.Add(new MeshRenderer { Mesh = _drop });
        drop.Add<Outline>();
        // Y 0 is the lawn's surface, so the shadow stays on the grass while the drop is in the
        // air.
        drop.Add(new BlobShadow { Radius = 0.45f, GroundY = 0 });
        drop.Add(new SphereCollider { Radius = 0.3f });
        drop.Add(new Body { Velocity = velocity, Bounciness = 0.6f });
        return drop.Add<Witness>();
    }

    private static void AddLawn()
    {
        var lawn = Prop(
            "Lawn",
            m =>
            {
                // The spots lie 0.01 apart in height, since overlapping faces in one plane would
                // flicker.
                m.Spot("#8FCB5A", Vector3.Zero, 60);
                m.Spot("#9DD468", new Vector3(-2, 0.01f, 0), 4.5f, sides: 9);
                m.Spot("#84C255", new Vector3(4, 0.02f, 8), 3, sides: 7);
            }
        );
        // Two units thick and centred at Y -1, which puts its top at Y 0, level with the grass.
        lawn.Add(new BoxCollider { Center = new Vector3(0, -1, 0), Size = new Vector3(60, 2, 60) });
        lawn.Add(WalkableArea.Rectangle(12, 10));

        var pine = MeshBuilder.Make(m =>
        {
            m.Post("#8A5A36", Vector3.Zero, 0.22f, 0.8f);
            m.Post("#3F9460", Vec.Up * 0.7f, 1.1f, 1.5f, topRadius: 0.3f);
            m.Post("#52A86C", Vec.Up * 1.8f, 0.8f, 1.4f, topRadius: 0);
        });
        for (var i = 0; i < 9; i++)
        {
            var tree = new SceneObject("Pine", lawn);
            // Nine pines from X -7.2 to 7.2 in two staggered rows: number 3 stands at X -1.8 and Z
            // 9.1, number 4 at X 0 and Z 7.5. They have no colliders, so nothing bumps into them.
            tree.Transform.Position = new Vector3(i * 1.8f - 7.2f, 0, 7.5f + i % 2 * 1.6f);
            tree.Add(new MeshRenderer { Mesh = pine });
            tree.Add(new BlobShadow { Radius = 1.4f });
        }
    }

    private static IEnumerable<Emitter> Fountain()
    {
        // The shared base of the three emitters: each "with" copies it and sets only its own look,
        // so a change here reaches them all.
        var spray = new Emitter
        {
            Rate = 30,
            Life = (0.7f, 1.1f),
            Spread = (10, 35),
            Speed = (5, 8),
            Gravity = 8,
        };
        yield return spray with
        {
            Size = (0.5f, 0.9f),
            Sprite = Resources.Load<Sprite>("UI/Sparkle"),
        };
        yield return spray with
        {
            Size = (0.5f, 1),
            Color = "#FF9A2E",
            IsAdditive = true,
        };
        yield return spray with
        {
            Size = 0.14f,
            Color = "#B266F2",
            Mesh = MeshBuilder.Make(m => m.Ball(Color.White, default, 1)),
        };
    }

    /// <summary>
    /// Add returns the renderer; Object leads back to the scene object, so that callers can add
    /// colliders and more.
    /// </summary>
    private static SceneObject Prop(string name, Action<MeshBuilder> model) =>
        new SceneObject(name).Add(new MeshRenderer { Mesh = MeshBuilder.Make(model) }).Object;
}
