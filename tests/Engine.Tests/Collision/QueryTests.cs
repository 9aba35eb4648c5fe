/*
 * Asks the physics world questions with rays, swept spheres and overlap checks, and compares the
 * answers with distances worked out by hand. Most tests never step the host, because a query must
 * reflect a move, resize or switch made just before it. The rest cover the order of results,
 * scaled terrain, template samples that stay out of the world, and the absence of allocations once
 * warm. Ahead, a ray from the origin toward +z, serves the tests that need only a distance along
 * one line.
 */
using Engine.Collision;
using static Engine.Tests.Collision.Props;

namespace Engine.Tests.Collision;

public sealed class QueryTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("box", 8.5f)]
    [InlineData("sphere", 8.5f)]
    [InlineData("capsule", 7)]
    public void A_collider_is_turned_and_scaled_with_its_object(string shape, float distance)
    {
        // The quarter turn lays the object's y axis, scaled by 3, along the ray. The box reaches
        // 0.5 * 3 = 1.5 toward the origin, giving 10 - 1.5 = 8.5. The sphere stays round and grows
        // by the largest scale, so it gives 8.5 as well. The capsule reaches 3, giving 7.
        var thing = Scene.Active.Add("Thing", new(0, 0, 10));
        (thing.LocalEulerAngles, thing.LocalScale) = (new(90, 0, 0), new(1, 3, 1));
        thing.Add<Collider>(
            shape switch
            {
                "box" => new BoxCollider(),
                "sphere" => new SphereCollider(),
                _ => new CapsuleCollider(),
            }
        );

        Assert.True(Physics.Raycast(Ahead, out var ray));
        Assert.True(Physics.SphereCast(Ahead, 0.5f, out var sweep));

        Assert.Equal(distance, ray.Distance, 0.001f);
        // A sphere of radius 0.5 stops that much earlier than the ray but touches the same point.
        Assert.Equal(distance - 0.5f, sweep.Distance, 0.001f);
        AssertNear(ray.Point, sweep.Point);
        AssertNear(Vector3.Back, ray.Normal);
        Assert.False(Physics.Raycast(Ahead, out _, distance - 0.01f));
        Assert.True(Physics.CheckSphere(Vector3.Zero, distance + 0.01f));
        Assert.False(Physics.CheckSphere(Vector3.Zero, distance - 0.01f));
    }

    [Fact]
    public void Casts_pick_by_layer_and_trigger_and_skip_what_they_start_in()
    {
        // This capsule and the room both enclose the origin, where the casts begin, so neither may
        // appear in the results.
        Scene.Active.Add("Player").Add<CapsuleCollider>();
        Box(Vector3.Zero, Vector3.One, "Room");
        Box(new(0, 0, 9), Vector3.One, "Far").SceneObject.Layer = new(4);
        Box(new(0, 0, 3), Vector3.One, "Ghost").IsTrigger = true;
        Box(new(0, 0, 6), Vector3.One, "Wall");

        // Nearest first, although Far was made before Ghost and Wall.
        Assert.Equal(["Ghost", "Wall", "Far"], Names(Physics.RaycastAll(Ahead)));
        Assert.Equal(["Wall", "Far"], Names(Physics.SphereCastAll(Ahead, 0.25f, triggers: false)));
        Assert.Equal(["Far"], Names(Physics.RaycastAll(Ahead, mask: new Layer(4))));
        // An origin that is not finite gives an empty result, not an exception.
        Assert.Empty(Physics.RaycastAll(new(Vector3.NegativeInfinity, Vector3.Forward)));

        static string[] Names(List<RayHit> hits) => [.. hits.Select(hit => hit.SceneObject.Name)];
    }

    [Fact]
    public void Every_change_counts_in_the_same_frame()
    {
        var parent = Scene.Active.Add("Raft");
        var box = parent.AddChild("Tile", new(0, 0, 5)).Add<BoxCollider>();
        Assert.Equal(4.5f, Distance());

        // The tile sits 5 ahead of its parent, so its near face is at 20 + 5 - 0.5 = 24.5, and at
        // 23.5 once its size is 3.
        parent.Position = new(0, 0, 20);
        Assert.Equal(24.5f, Distance());
        box.Size = new(3);
        Assert.Equal(23.5f, Distance());
        box.SceneObject.Layer = new(1);
        Assert.Null(Distance());
        box.SceneObject.Layer = Layer.Default;
        parent.IsActive = false;
        Assert.Null(Distance());
        // Moved while inactive: waking the parent must bring the box back at its new place, 5 -
        // 1.5 = 3.5, not at the old one.
        parent.Position = Vector3.Zero;
        parent.IsActive = true;
        Assert.Equal(3.5f, Distance());
        parent.Position = Vector3.NegativeInfinity;
        Assert.Null(Distance());

        static float? Distance() => Physics.Raycast(Ahead, out var hit, mask: Layer.Default) ? hit.Distance : null;
    }

    [Fact]
    public void Overlaps_come_in_the_order_of_making()
    {
        var boxes = Enumerable.Range(0, 40).Select(_ => Box(Rng.InsideUnitSphere * 50, Vector3.One)).ToList();
        foreach (var box in boxes.Shuffle())
        {
            box.SceneObject.Position = Rng.InsideUnitSphere * 9;
            // The answer is dropped. Asking after each move lets the world take up the moves one
            // by one in shuffled order, which must not leak into the final result.
            Physics.CheckSphere(Vector3.Zero, 1);
        }

        // Every centre is now within 9 of the origin, so a radius of 10 finds all forty.
        Assert.Equal(boxes, Physics.OverlapSphere(Vector3.Zero, 10));
    }

    [Fact]
    public void A_ray_finds_distant_scaled_ground_even_on_the_seams_of_its_triangles()
    {
        var origin = new Vector3(300, 0, -400);
        var ground = Terrain(origin, 40, spot => spot.X / 4).SceneObject;
        // The negative scale mirrors the ground: world x comes from local -x / 2, so the height x
        // / 4 becomes -x / 8. Mirroring also reverses the winding of the triangles, yet rays from
        // above must still hit.
        ground.LocalScale = new(-2, 1, 2);

        for (var x = -30f; x <= 30; x += 0.5f)
        {
            Assert.True(Physics.Raycast(DownFrom(origin + new Vector3(x, 100, x)), out var hit));
            AssertNear(origin + new Vector3(x, -x / 8, x), hit.Point);
        }
        // From below, the surface lets the ray through.
        Assert.False(Physics.Raycast(new(origin + Vector3.Down, Vector3.Up), out _));
        // The sphere hangs within the height range of the slope but clear of its surface, so
        // testing the bounds alone would wrongly report a touch.
        Assert.False(Physics.CheckSphere(origin + Vector3.Up * 2, 1));
    }

    [Fact]
    public void A_sample_has_bounds_but_is_not_in_the_world()
    {
        var wall = new Template<BoxCollider>("Wall", () =>
        {
            var root = new SceneObject("Wall") { LocalEulerAngles = new(0, 90, 0) };
            root.Add(new BoxCollider { Center = new(0, 1, 0), Size = new(4, 2, 1) });
            return root;
        });

        // The turn about y swaps the x and z sizes, 4 and 1. The centre lies on the axis of the
        // turn and stays put.
        AssertNear(new(1, 2, 4), wall.Sample.Bounds.Size);
        AssertNear(Vector3.Up, wall.Sample.Bounds.Center);
        Assert.False(Physics.CheckSphere(Vector3.Zero, 10));
    }

    [Fact]
    public void Queries_moves_and_steps_allocate_nothing()
    {
        Terrain(Vector3.Zero, 20, spot => MathF.Sin(spot.X) / 3);
        Box(new(2, 0, 0), new(1, 9, 1)).IsTrigger = true;
        var walker = Scene.Active.Add("Walker", new(0, 2, 0)).Add<CharacterController>();
        walker.SceneObject.Add<ContactTests.Counter>();
        var (hits, found) = (new List<RayHit>(), new List<Collider>());

        // Two laps first, so that the lists reach their full size and one-time setup is over
        // before measuring.
        Lap();
        Lap();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Lap();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Lap()
        {
            for (var i = 0; i < 200; i++)
            {
                // A hundred steps of 0.04 go 4 units right and a hundred come back, through the
                // trigger around x = 2, so each lap repeats the same path and its callbacks.
                walker.Move(new(i < 100 ? 0.04f : -0.04f, -0.1f, 0));
                var above = DownFrom(walker.SceneObject.Position + Vector3.Up * 9);
                Physics.RaycastAll(above, into: hits);
                Physics.SphereCast(above, 0.5f, out _);
                Physics.OverlapSphere(Vector3.Zero, 3, into: found);
                _host.Step();
            }
        }
    }
}
