using Desktop.Rendering;

namespace Desktop.Tests.Rendering;

public sealed class OcclusionTests
{
    /// <summary>Seen from <see cref="Views.Ahead"/>, a wall five metres ahead, four wide and three tall.</summary>
    private static readonly Vector3[] Wall = [new(-2, -1.5f, 5), new(-2, 1.5f, 5), new(2, 1.5f, 5), new(2, -1.5f, 5)];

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

        Assert.False(Covered(Wall[0], Wall[2], Wall[1], Wall[0], Wall[3], Wall[2]).Hides(box));
        Assert.False(Covered(Wall[0], Wall[1], Wall[2]).Hides(box));
        Assert.False(Covered().Hides(box));
    }

    /// <summary>A frame's occlusion, three corners to a triangle.</summary>
    private static Occlusion Covered(params Vector3[] corners)
    {
        var occlusion = new Occlusion();
        occlusion.Begin(Views.Ahead);
        for (var i = 0; i < corners.Length; i += 3)
            occlusion.Cover(corners[i], corners[i + 1], corners[i + 2]);
        return occlusion;
    }
}
