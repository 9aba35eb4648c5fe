/*
 * Checks the character controller against floors, ramps, stairs, walls and random clutter, with
 * positions worked out from the sizes of the props. Each test builds its scene, sets a walker in
 * it and walks at a velocity for some seconds, often with a check after each frame. The walker
 * stops with its middle 0.32 m from a wall, which explains many of the expected numbers. The last
 * tests use random pieces and walks, and ask only that the body is never inside anything, out of
 * bounds or stuck.
 */
using Engine.Collision;
using static Engine.Tests.Collision.Props;

namespace Engine.Tests.Collision;

public sealed class CharacterControllerTests : IDisposable
{
    private const float DeckTop = 0.12f;
    private const float SeaFloor = -0.8f;

    private static readonly Vector3 Onward = Vector3.Forward * 2;

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Walks_across_a_tiled_deck_off_its_edge_up_a_slope_and_into_a_wall()
    {
        // Seven tiles each way reach to 5.25 m. The walker's x of 0.75 lies on the seam between
        // two rows, where a catching edge would slow it.
        Deck(tilesEachWay: 3);
        Floor(SeaFloor);
        Ramp(new(0.75f, SeaFloor, 9), 30, 4);
        // A ramp 4 m long at 30 degrees rises 2 m, so the platform's top is set level with the
        // ramp's end.
        var (top, rampEnd) = (SeaFloor + 2, 9 + 4 * Scalar.Cos(30));
        Box(new(0, top - 0.5f, rampEnd + 2), new(9, 1, 4));
        Box(new(0, top, 15.1f), new(9, 9, 0.2f));
        var walker = new Walker(_host, new(0.75f, DeckTop, -4));

        walker.Walk(Onward, 4.5f, () =>
        {
            Assert.True(walker.Body.IsGrounded);
            AssertNear(Onward, walker.Body.Velocity, 0.05f);
        });
        AssertNear(new(0.75f, DeckTop, 5), walker.Feet);

        // The deck ends 0.25 m ahead, so the walker must be in the air at some point and land
        // before the ramp at z = 9.
        var fell = false;
        walker.Walk(Onward, 1.5f, () => fell |= !walker.Body.IsGrounded);
        Assert.True(fell);
        Assert.Equal(SeaFloor, walker.Feet.Y, 0.001f);

        walker.Walk(Onward, 5, () => Assert.True(walker.Body.IsGrounded));
        // The wall's face is at z = 15, and the walker stops 0.32 m short of it.
        AssertNear(new(0.75f, top, 14.68f), walker.Feet);
        Assert.Equal(Vector3.Zero, walker.Body.Velocity);

        // Back down the ramp at twice the speed, where a body that did not follow the ground would
        // fly off.
        walker.Walk(-Onward * 2, 1.5f, () => Assert.True(walker.Body.IsGrounded));
    }

    [Fact]
    public void Passes_through_the_layers_it_is_told_to_and_no_others()
    {
        var reeds = new Layer(5);
        Floor(0);
        Box(new(0, 1, 2), new(9, 2, 0.2f)).SceneObject.Layer = reeds;
        Box(new(0, 1, 4), new(9, 2, 0.2f));
        var walker = new Walker(_host, Vector3.Zero);

        walker.Walk(Onward, 2);
        AssertNear(new(0, 0, 1.58f), walker.Feet);

        walker.Body.PassesThrough = reeds;
        walker.Walk(Onward, 2);
        AssertNear(new(0, 0, 3.58f), walker.Feet);
    }

    [Theory]
    [InlineData(0.1f, 2, true)]
    [InlineData(0.29f, 2, true)]
    [InlineData(0.29f, 0.2f, true)]
    [InlineData(0.33f, 2, false)]
    [InlineData(0.33f, 8, false)]
    public void Climbs_stairs_no_higher_than_its_step(float rise, float speed, bool climbs)
    {
        Floor(0);
        // Each box starts 0.3 m further on and tops out one rise higher, so the fifth tread is at
        // 5 * rise.
        for (var i = 0; i < 5; i++)
            Box(new(0, rise * (i + 0.5f), 11 + 0.3f * i), new(3, rise, 20));
        var walker = new Walker(_host, Vector3.Zero);

        // Covers 4 m at either speed, well past the last stair's edge at 2.2 m.
        walker.Walk(Vector3.Forward * speed, 4 / speed);

        Assert.Equal(climbs ? 5 * rise : 0, walker.Feet.Y, 0.002f);
    }

    [Theory]
    [InlineData(44, false)]
    [InlineData(50, true)]
    [InlineData(75, true)]
    public void Stands_still_on_a_slope_it_can_climb_and_slides_off_a_steeper_one(float degrees, bool slides)
    {
        Floor(0);
        Ramp(Vector3.Zero, degrees, 20);
        // Starts above a point 2 m up the ramp, 0.4 m off its surface, so that it lands on the
        // slope.
        var walker = new Walker(_host, Quaternion.Euler(-degrees, 0, 0) * new Vector3(0, 0.4f, 2));
        walker.Walk(Vector3.Zero, 5);
        Assert.Equal(Vector3.Zero, walker.Body.Velocity);
        Assert.Equal(slides, walker.Feet.Y < 0.01f);

        walker.Walk(Onward, 2);

        // From about 1.4 m up, the 44 degree slope is climbed further; on the steep ones the
        // walker has slid to the floor and must stay there.
        Assert.InRange(walker.Feet.Y, slides ? -0.01f : 4, slides ? 0.01f : 6);
    }

    [Fact]
    public void Slides_along_a_wall_of_panels_without_catching_and_finds_its_way_through_a_narrow_door()
    {
        Floor(0);
        for (var z = 0; z < 6; z++)
            Box(new(1, 1, z * 1.5f), new(0.1f, 2, 1.5f));
        var walker = new Walker(_host, new(0.6f, 0, 0));
        // Pushes into the wall as hard as along it, past the panel joins every 1.5 m. Sideways it
        // stops at 0.63, and forwards it must lose nothing.
        walker.Walk(new(2, 0, 2), 3);
        AssertNear(new(0.63f, 0, 6), walker.Feet, 0.02f);

        // Leaves a door 0.7 m wide and 1.3 m high. With 0.32 m needed on each side there is 0.03 m
        // to spare, so a walker 0.2 m off the middle has to be guided in.
        Box(new(-1.35f, 1, 10), new(2, 2, 0.1f));
        Box(new(1.35f, 1, 10), new(2, 2, 0.1f));
        Box(new(0, 1.8f, 10), new(0.7f, 1, 0.1f));
        walker.Body.Teleport(new(0.2f, 0.62f, 9));
        walker.Walk(Onward, 1.5f);

        Assert.True(walker.Feet.Z > 11);
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(9, false)]
    public void Scrambles_out_of_a_steep_pit_but_not_up_a_cliff(float sideLength, bool getsOut)
    {
        Floor(-1);
        // The ramp and the upright box form a narrow V. A side of 1.5 m is about 1.3 m high and
        // can be got over; one of 9 m is about 7.8 m high and must not be climbed.
        Ramp(Vector3.Zero, 60, sideLength);
        Box(new(0, 0, -0.1f), new(3, 9, 0.2f));
        var walker = new Walker(_host, new(0, 1, 0.35f));
        walker.Walk(Vector3.Zero, 2);

        walker.Walk(Onward, 4, () => Assert.True(walker.Feet.Y < 2.2f));

        Assert.Equal(getsOut, walker.Feet.Z > 3);
    }

    [Fact]
    public void A_swimmer_is_stopped_by_the_deck_but_jumps_onto_it()
    {
        Deck(tilesEachWay: 1);
        Floor(SeaFloor);
        var walker = new Walker(_host, new(0, SeaFloor, -4));
        // The deck's edge is at z = -2.25, and its underside only 0.62 m above the sea floor.
        // Unhindered the walker would reach z = -1, so it must be stopped without being lifted.
        walker.Walk(Vector3.Forward, 3);
        Assert.Equal(SeaFloor, walker.Feet.Y, 0.002f);

        walker.Step(Vector3.Forward, jump: 7);
        walker.Walk(Vector3.Forward, 1.5f);

        Assert.Equal(DeckTop, walker.Feet.Y, 0.002f);
    }

    [Fact]
    public void Growing_or_being_put_into_the_ground_lifts_it_and_switched_off_it_stays_put()
    {
        Terrain(new(300, 2, 0), 20, _ => 0);
        var walker = new Walker(_host, new(300, 2, 0));
        // Growing must leave the feet where they are and not push them into the ground.
        walker.Body.Height = 1.6f;
        walker.Step(Vector3.Zero);
        AssertNear(new(300, 2, 0), walker.Feet);

        foreach (var depth in new[] { 0, 0.3f, 0.7f })
        {
            walker.Body.Teleport(new(303.3f, 2 - depth, 0.4f));
            walker.Walk(Vector3.Zero, 0.2f);
            AssertNear(new(303.3f, 2, 0.4f), walker.Feet);
        }

        // A body that is switched off ignores the walk.
        walker.Body.Enabled = false;
        walker.Walk(Onward, 1);
        AssertNear(new(303.3f, 2, 0.4f), walker.Feet);
    }

    [Fact]
    public void A_piece_built_on_top_of_it_pushes_it_clear_but_not_through_the_floor_or_a_wall()
    {
        Box(new(0, -0.05f, 0), new(20, 0.1f, 20));
        Box(new(0, 5, 0.4f), new(20, 10, 0.1f));
        var walker = new Walker(_host, Vector3.Zero);

        for (var i = 0; i < 300; i++)
        {
            // Puts the walker back at the same spot, so that each piece is a trial of its own.
            walker.Body.Teleport(new(0, 0.62f, 0));
            // The thickness goes round 0.1, 0.6 and 1.1 m, and the centre is at most 0.6 m from
            // the walker.
            var piece = Box(walker.Position + Rng.InsideUnitSphere * 0.6f, new(1.5f, 0.1f + i % 3 * 0.5f, 1.5f));
            // Even pieces are turned at random; of the odd ones, piece 1 lies flat and piece 3
            // stands on edge, and so on in turn.
            piece.SceneObject.Rotation = i % 2 == 0 ? Rng.Rotation : Quaternion.Euler(i % 4 / 2 * 90, 0, 0);

            walker.Step(Vector3.Zero);

            Assert.False(walker.IsInsideSomething(), $"Piece {i}");
            // The floor is only 0.1 m thick and the wall's face is at z = 0.35, so a push the
            // wrong way would show as feet below 0 or beyond 0.03.
            Assert.True(walker.Feet is { Y: > -0.003f, Z: < 0.04f }, $"Piece {i} left it at {walker.Feet}");
            piece.Enabled = false;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_random_walk_never_gets_into_anything_or_stuck(bool onIsland)
    {
        // The island lies far from the origin, where floats are coarser.
        var middle = onIsland ? new Vector3(350, 0, -280) : Vector3.Zero;
        if (onIsland)
            Terrain(middle, 16, spot => MathF.Sin(spot.X) * MathF.Cos(spot.Y * 0.8f) * 1.1f + 1.1f);
        else
            Deck(tilesEachWay: 4);
        Clutter(middle);
        var walker = new Walker(_host, middle + Vector3.Up * 5);

        for (var leg = 0; leg < 300; leg++)
        {
            var velocity = Rng.OnUnitSphere.Flat.Normalized * Rng.Pick([1, 2, 4, 12]);
            // Some legs use the longest time step allowed, as 12 m/s then covers the most ground
            // in one move.
            var seconds = Rng.Chance(0.15f) ? Time.MaxDelta : TestHost.FrameSeconds;
            for (var frame = 0; frame < 25; frame++)
            {
                walker.Step(velocity, jump: Rng.Chance(0.02f) ? 7 : 0, seconds);
                var place = walker.Feet - middle;
                Assert.False(walker.IsInsideSomething(), $"Leg {leg}: inside something at {place}");
                Assert.True(
                    place.Y > -0.01f && MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Z)) < 6,
                    $"Leg {leg}: out at {place}"
                );
            }
            // Trying to leave moves the body, so the next leg starts from wherever that took it.
            Assert.True(CanLeave(walker.Body), $"Leg {leg}: stuck at {walker.Feet - middle}");
        }
    }

    private static void Deck(int tilesEachWay)
    {
        for (var x = -tilesEachWay; x <= tilesEachWay; x++)
        for (var z = -tilesEachWay; z <= tilesEachWay; z++)
            Box(new(x * 1.5f, DeckTop - 0.15f, z * 1.5f), new(1.5f, 0.3f, 1.5f));
    }

    /// <summary>A pen of thin walls, with stairs and with panels, beams and boulders at all angles.</summary>
    private static void Clutter(Vector3 middle)
    {
        for (var side = 0; side < 4; side++)
        {
            var turn = Quaternion.Euler(0, side * 90, 0);
            // At 13 m wide and 6 m out, the walls overlap at the corners and leave no gap. They
            // are thin so that a fast move could skip them.
            Box(middle + turn * Vector3.Forward * 6, new(13, 99, 0.05f)).SceneObject.Rotation = turn;
        }
        for (var i = 0; i < 8; i++)
        {
            Box(middle + new Vector3(4, 0.2f * i + 0.2f, 0.25f * i), new(1.5f, 0.05f, 0.3f));
            Box(Anywhere(), new(1.5f, 2, 0.1f)).SceneObject.Rotate(0, Rng.Range(0f, 360f), 0);
            Box(Anywhere(), new(2, 0.2f, 0.8f)).SceneObject.Rotation = Rng.Rotation;
            // Heights run from 0 to 1.75 m, so some are less than the capsule's own width of 0.8
            // m.
            Scene
                .Active.Add("Boulder", Anywhere())
                .Add(new CapsuleCollider { Radius = 0.4f, Height = i / 4f })
                .SceneObject.Rotation = Rng.Rotation;
        }

        Vector3 Anywhere() => middle + new Vector3(Rng.Range(-6f, 6f), Rng.Range(0f, 1.8f), Rng.Range(-6f, 6f));
    }

    private static bool CanLeave(CharacterController body)
    {
        var start = body.SceneObject.Position;
        return Enumerable
            .Range(0, 24)
            .Any(i =>
            {
                // Tries 24 headings 15 degrees apart, pressing slightly down as in walking. The
                // moves add up from one start and the search ends once the body is 2 cm away on
                // the level, so a body that only rises or sinks counts as stuck.
                body.Move(Quaternion.Euler(0, i * 15, 0) * new Vector3(0, -0.01f, 0.03f));
                return (body.SceneObject.Position - start).Flat.Length() > 0.02f;
            });
    }
}
