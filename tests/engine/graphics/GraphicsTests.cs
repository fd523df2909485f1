/*
 * Tests what the camera sees and what reaches the draw list: projection, visibility events,
 * materials, outlines and distant meshes. The main camera stands at the origin looking forward,
 * and Place puts triangles around it. Projection and collection are called directly, while
 * visibility events need Host.Run to pass frames.
 */
namespace Quorvane.Engine.Tests;

public class GraphicsTests : EngineTest
{
    private static readonly Mesh Triangle = new()
    {
        Positions = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)],
        Normals = [Vec.Back, Vec.Back, Vec.Back],
        Indices = [0, 1, 2],
    };

    private readonly Camera _camera = new SceneObject("Camera").Add(new Camera { IsMain = true, FieldOfView = 90 });

    /// <summary>
    /// The screen's centre is (540, 960). With a field of view of 90 degrees, half the height at
    /// depth 10 is 10 units, so 5 units are 480 pixels: 540 + 480 = 1020. After a yaw of 90 the
    /// camera looks along x, and z = 5 lies to its left, at 60. A point behind the camera keeps a
    /// negative depth.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 10, 540, 960, 10)]
    [InlineData(0, 5, 5, 10, 1020, 1440, 10)]
    [InlineData(90, 10, 0, 5, 60, 960, 10)]
    [InlineData(0, 0, 0, -4, 540, 960, -4)]
    public void World_points_reach_the_screen_from_its_bottom_left(
        float yaw,
        float x,
        float y,
        float z,
        float right,
        float up,
        float depth
    )
    {
        _camera.Transform.EulerAngles = new Vector3(0, yaw, 0);

        var seen = _camera.WorldToScreen(new Vector3(x, y, z));

        Assert.InRange(Vector3.Distance(new Vector3(right, up, depth), seen), 0, 0.01f);
    }

    [Fact]
    public void Listeners_hear_each_change_of_visibility_once()
    {
        var renderer = Template.Build(() => Place(Vec.Back * 10));
        var watched = Template.Instantiate(renderer.Object.Add<Listener>());
        // The first, empty change makes the initial "not visible" count as an event. Masks 2 and 1
        // then hide and show the object's layer without moving it. In the last step x = 50 is far
        // outside the view, which reaches less than 6 units sideways at depth 10.
        Action[] changes =
        [
            () => { },
            () => watched.Transform.Position = Vec.Forward * 10,
            () => _camera.CullingMask = 2,
            () => _camera.CullingMask = 1,
            () => watched.Transform.Position = new Vector3(50, 0, 10),
        ];

        foreach (var change in changes)
        {
            change();
            Host.Run(0.05);
        }

        Assert.Equal([false, true, false, true, false], watched.Heard);
    }

    [Fact]
    public void A_renderers_own_material_reaches_neither_the_shared_one_nor_a_copy()
    {
        var shared = new Material();
        var first = Place(default);
        first.SharedMaterial = shared;

        first.Material.Tint = Color.Red;
        // The copy is made after the first renderer got its own red material, so turning the copy
        // blue would show if the two shared it.
        Template.Instantiate(first).Material.Tint = Color.Blue;

        Assert.Equal((Color.White, Color.Red), (shared.Tint, first.Material.Tint));
    }

    [Fact]
    public void A_draw_list_holds_what_is_in_view_with_the_outline_that_is_on()
    {
        // Only this triangle may be collected. The others fail in one way each: behind the camera,
        // too far away, or disabled.
        var seen = Place(Vec.Forward * 10);
        var outline = new SceneObject("Owner").Add<Outline>();
        seen.Transform.SetParent(outline.Transform);
        Place(Vec.Back * 10);
        Place(Vec.Forward * 400);
        Place(Vec.Forward * 10).Enabled = false;
        var list = new DrawList();

        list.Collect(_camera);
        Assert.Same(outline, Assert.Single(list.Meshes.ToArray()).Outline);

        outline.Enabled = false;
        // Collecting again into the same list must replace its contents, or Single would find two
        // meshes.
        list.Collect(_camera);
        Assert.Null(Assert.Single(list.Meshes.ToArray()).Outline);
    }

    /// <summary>
    /// The triangle is 1 unit high and the view is twice the distance high, so it covers a sixth of
    /// the picture at 3 and a sixtieth at 30.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(30, true)]
    public void A_renderer_draws_its_distant_mesh_where_it_covers_little_of_the_picture(float distance, bool isFar)
    {
        // Has the same shape but is a separate object, so Assert.Same can tell which mesh was
        // chosen.
        var plain = new Mesh
        {
            Positions = Triangle.Positions,
            Normals = Triangle.Normals,
            Indices = Triangle.Indices,
        };
        var renderer = Place(Vec.Forward * distance);
        renderer.DistantMesh = plain;
        var list = new DrawList();

        list.Collect(_camera);

        Assert.Same(isFar ? plain : Triangle, Assert.Single(list.Meshes.ToArray()).Mesh);
    }

    private static MeshRenderer Place(Vector3 position)
    {
        var renderer = new SceneObject("Triangle").Add(new MeshRenderer { Mesh = Triangle });
        renderer.Transform.Position = position;
        return renderer;
    }

    private sealed class Listener : Component, IVisibilityListener
    {
        public List<bool> Heard { get; } = [];

        public void OnBecameVisible() => Heard.Add(true);

        public void OnBecameInvisible() => Heard.Add(false);
    }
}
