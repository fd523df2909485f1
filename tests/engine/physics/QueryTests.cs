/*
 * Checks rays and overlaps in two ways: against small scenes with known distances, and against a
 * slow numeric answer for random shapes. The scene tests place named colliders and compare names,
 * points and distances. The random test works on bare Shape values without a scene, so it tries
 * the geometry apart from layers, triggers and transforms.
 */
using static Quorvane.Engine.Tests.ContactLog;

namespace Quorvane.Engine.Tests;

public sealed class QueryTests : EngineTest
{
    [Fact]
    public void A_ray_finds_the_nearest_solid_on_its_layers_and_passes_triggers_and_what_it_starts_in()
    {
        Place("wall", new BoxCollider { Size = new Vector3(10, 10, 2) }, new Vector3(0, 0, 21), layer: 1);
        var post = Place("post", new CapsuleCollider { Height = 6 }, new Vector3(0, 2, 10));
        Place("area", new SphereCollider { IsTrigger = true }, new Vector3(0, 0, 5));
        Place("self", new SphereCollider());
        // The ray starts inside both this box and the sphere before it, and must report neither.
        Place("room", new BoxCollider { Size = new Vector3(4) });

        Assert.True(Physics.Raycast(Vector3.Zero, Vec.Forward * 3, out var hit));
        // The direction has length 3, yet the distance is in world units: the post stands at 10
        // and its near side is at 9.5.
        Assert.Equal(("post", 9.5f), (hit.Collider.Name, hit.Distance));
        Assert.False(Physics.Raycast(Vector3.Zero, Vec.Forward * 3, out _, maxDistance: 9));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Zero, out _));

        Assert.True(Physics.Raycast(Vector3.Zero, Vec.Forward, out hit, 30, 1 << 1));
        Near.Equal(new Vector3(0, 0, 20), hit.Point);

        // No step has run since the move.
        post.Transform.Position += Vec.Right;
        Assert.True(Physics.Raycast(Vector3.Zero, Vec.Forward, out hit));
        Assert.Equal("wall", hit.Collider.Name);
    }

    [Fact]
    public void An_overlap_lists_each_collider_of_its_layers_once()
    {
        var fence = Place("fence", new BoxCollider { Size = new Vector3(60, 2, 0.2f) }, layer: 1);
        // The turned fence passes 10 * √2 - 0.1, about 14.04, from the query's centre, so radius
        // 13 misses it and 15 reaches it. Its axis-aligned bounds extend about 21 units each way
        // and contain that centre, so a test by bounds alone would wrongly find it at 13.
        fence.Transform.EulerAngles = new Vector3(0, 45, 0);
        Place("area", new SphereCollider { IsTrigger = true }, new Vector3(10, 0, 10), layer: 1);
        Place("other layer", new SphereCollider(), new Vector3(10, 0, 10));

        string[] Found(float radius) =>
            [.. Physics.OverlapSphere(new Vector3(10, 0, 10), radius, 1 << 1).Select(collider => collider.Name)];
        Assert.Equal(["area"], Found(13));
        Assert.Equal(["fence", "area"], Found(15));
    }

    [Fact]
    public void Overlaps_and_casts_of_random_shapes_agree_with_their_distances()
    {
        for (var round = 0; round < 400; round++)
        {
            Shape first = RandomShape(),
                second = RandomShape();

            // Hopping between the nearest points of two convex shapes closes in on their gap.
            var point = first.Center;
            for (var i = 0; i < 2000; i++)
                point = Nearest(first, Nearest(second, point));
            var gap = second.Distance(point, out _);
            // Gaps between 0.00001 and 0.05 are left out, because there the hopping may not have
            // closed in far enough to tell touching from apart.
            if (gap is < 1e-5f or > 0.05f)
                Assert.True(gap < 0.01f == first.Overlaps(second), $"Round {round}: the gap is {gap}.");

            var origin = first.Center + Rng.OnUnitSphere * 10;
            var direction = (first.Center + Rng.InsideUnitSphere * 2 - origin).Normalized();
            var marched = 0f;
            for (var i = 0; i < 2000 && marched < 20; i++)
                marched += first.Distance(origin + direction * marched, out _);
            Assert.Equal(MathF.Min(marched, 20), MathF.Min(first.Cast(origin, direction), 20), 0.01f);
        }

        // Outside the shape it steps back along the normal: from (3, 0, 0) to a unit sphere at the
        // origin the distance is 2, which gives (1, 0, 0). A point inside is returned as it is.
        static Vector3 Nearest(in Shape shape, Vector3 point) =>
            shape.Distance(point, out var normal) is var distance and > 0 ? point - normal * distance : point;
    }

    private static Shape RandomShape()
    {
        var center = Rng.InsideUnitSphere * 3;
        return Rng.Range(0, 3) switch
        {
            0 => Shape.Sphere(center, Rng.Range(0.3f, 2)),
            1 => Shape.Capsule(center, Rng.InsideUnitSphere * 3, Rng.Range(0.3f, 1)),
            _ => Shape.Box(
                center,
                Vector3.Abs(Rng.OnUnitSphere) * 2 + new Vector3(0.1f),
                Rot.Euler(Rng.InsideUnitSphere * 180)
            ),
        };
    }
}
