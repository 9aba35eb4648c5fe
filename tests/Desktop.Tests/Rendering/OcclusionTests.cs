/*
 * Checks which boxes the occlusion test leaves out of a frame, using walls whose hidden region can
 * be worked out by hand. Begin sets the view, Cover adds triangles, and Hides then answers for a
 * box, so the calls are made in that order. The errors that matter most are boxes hidden while in
 * plain sight, so gaps, edges and folds are tried as well as solid walls.
 */
using Desktop.Rendering;

namespace Desktop.Tests.Rendering;

public sealed class OcclusionTests
{
    /// <summary>Seen from <see cref="Views.Ahead"/>, a wall five metres ahead, four wide and three tall.</summary>
    private static readonly Vector3[] Wall = [new(-2, -1.5f, 5), new(-2, 1.5f, 5), new(2, 1.5f, 5), new(2, -1.5f, 5)];

    /// <summary>
    /// The wall's edge at x = 2, z = 5 hides up to x = 3.1 at the box's near face, z = 7.75. A box
    /// centred on 2.8 ends at 3.05 and is hidden; one centred on 3.5 reaches past.
    /// </summary>
    [Theory]
    [InlineData("behind", 0, 0, 8, true)]
    [InlineData("behind, and reaching past the edge", 3.5f, 0, 8, false)]
    [InlineData("in front", 0, 0, 3, false)]
    [InlineData("through the wall", 0, 0, 5, false)]
    [InlineData("behind, and just within the edge", 2.8f, 0, 8, true)]
    public void A_box_is_left_out_only_if_the_wall_hides_all_of_it(string where, float x, float y, float z, bool hidden)
    {
        var occlusion = Covered(Wall[0], Wall[1], Wall[2], Wall[0], Wall[2], Wall[3]);

        Assert.True(occlusion.Hides(Bounds.Around(new(x, y, z), new(0.5f))) == hidden, where);
    }

    [Fact]
    public void A_wall_hides_nothing_when_it_faces_away_or_has_a_gap_or_is_gone()
    {
        var box = Bounds.Around(new(1, -0.5f, 8), new(0.5f));

        // The corners run clockwise as seen from the eye in the tests above; here two are swapped
        // in each triangle, which turns the wall's back to the eye.
        Assert.False(Covered(Wall[0], Wall[2], Wall[1], Wall[0], Wall[3], Wall[2]).Hides(box));
        // The wall's upper left half alone. The box is seen at about (0.6, -0.3) on the wall's
        // plane, below the diagonal and so in the missing half.
        Assert.False(Covered(Wall[0], Wall[1], Wall[2]).Hides(box));
        Assert.False(Covered().Hides(box));
    }

    /// <summary>
    /// A box ten metres ahead, seen through a gap a metre wide in a wall halfway to it, or over the wall; while one
    /// behind the wall is hidden from the same eye.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-0.8f, 0)]
    [InlineData(0.8f, 0)]
    [InlineData(0.8f, 1)]
    [InlineData(-0.8f, -1)]
    [InlineData(2, 4)]
    [InlineData(-3, 6)]
    public void A_copy_in_plain_sight_is_never_hidden(float x, float y)
    {
        var (eye, box) = (new Vector3(x, y, 0), Bounds.Around(new(0, 0, 10), new(0.2f)));
        var view = new View(
            eye,
            Quaternion.LookRotation(box.Center - eye),
            orthographic: false,
            halfHeight: MathF.Tan(MathF.PI / 6),
            near: 0.1f,
            far: 100,
            new(1280, 720)
        );
        Vector3[] left = [new(-3, -1.5f, 5), new(-3, 1.5f, 5), new(-0.5f, 1.5f, 5), new(-0.5f, -1.5f, 5)];
        // Mirroring in x turns the corners anticlockwise, and reversing them makes this half face
        // the eye again.
        var right = left.Select(corner => corner with { X = -corner.X }).Reverse().ToArray();

        var occlusion = Covered(view, [.. Quad(left), .. Quad(right)]);

        // Twice as far from the eye as a point on the right-hand wall, along the same line of
        // sight, so the wall lies between.
        var behindTheWall = eye + (new Vector3(2.2f, -0.6f, 5) - eye) * 2;
        Assert.False(occlusion.Hides(box));
        Assert.True(occlusion.Hides(Bounds.Around(behindTheWall, new(0.2f))));
    }

    /// <summary>
    /// At z = 20 the view reaches about 20.5 to the side and 11.5 up, so a box centred on 20.5
    /// straddles the edge.
    /// </summary>
    [Theory]
    [InlineData("beside the screen", 40, 0, true)]
    [InlineData("above the screen", 0, 20, true)]
    [InlineData("reaching onto the screen from beside it", 20.5f, 0, false)]
    [InlineData("on the screen", 10, 0, false)]
    public void A_box_off_the_screen_is_left_out_even_with_nothing_covered(string where, float x, float y, bool hidden)
    {
        var occlusion = Covered();

        Assert.True(occlusion.Hides(Bounds.Around(new(x, y, 20), new(0.5f))) == hidden, where);
    }

    [Fact]
    public void A_box_behind_the_seam_between_two_halves_of_a_wall_is_hidden_but_not_behind_a_fold()
    {
        Vector3[] wall = Quad(Wall);
        // Moves the second triangle's two right-hand corners back by a metre, so the two triangles
        // no longer share the diagonal.
        var folded = wall.Select((corner, i) => i >= 3 && corner.X > 0 ? corner with { Z = 6 } : corner).ToArray();
        var behindTheSeam = Bounds.Around(new(0, 0, 8), new(0.5f));

        var occlusion = new Occlusion();
        occlusion.Begin(Views.Ahead);
        var seams = Seams.Of(wall);
        occlusion.Cover(wall[0], wall[1], wall[2], seams[0]);
        occlusion.Cover(wall[3], wall[4], wall[5], seams[1]);

        // Bit n stands for the edge from corner n to the next: the diagonal is the first
        // triangle's last edge and the second's first.
        Assert.Equal([0b100, 0b001], seams);
        Assert.Equal([0, 0], Seams.Of(folded));
        Assert.True(occlusion.Hides(behindTheSeam));
    }

    private static Vector3[] Quad(Vector3[] corners) =>
        [corners[0], corners[1], corners[2], corners[0], corners[2], corners[3]];

    /// <summary>A frame's occlusion, three corners to a triangle.</summary>
    private static Occlusion Covered(params Vector3[] corners) => Covered(Views.Ahead, corners);

    private static Occlusion Covered(View view, params Vector3[] corners)
    {
        var occlusion = new Occlusion();
        occlusion.Begin(view);
        // Takes three corners at a time, so the count must be a multiple of three.
        for (var i = 0; i < corners.Length; i += 3)
            occlusion.Cover(corners[i], corners[i + 1], corners[i + 2]);
        return occlusion;
    }
}
