/*
 * Checks how FacingParts shares a limited number of slots among the sides a mesh is seen from.
 * Take is given a side and a frame number, and answers with a slot and whether it is new, or with
 * null when no slot can be had. The tests pass frames in rising order, since the age of a part's
 * last use decides whether it may be replaced.
 */
using Desktop.Rendering;

namespace Desktop.Tests.Rendering;

public sealed class FacingPartsTests
{
    private const int Most = 64;

    [Fact]
    public void A_mesh_seen_from_ever_new_sides_keeps_a_part_for_each_side_it_faces_and_no_more_than_so_many()
    {
        var parts = new FacingParts(Most);

        // Each frame a new side, as a camera circling a raft meets them, and the last one drawn again.
        parts.Take(Side(0), frame: 0);
        for (var frame = 1; frame <= 1000; frame++)
        {
            Assert.Equal(true, parts.Take(Side(frame), frame)?.IsNew);
            Assert.Equal(false, parts.Take(Side(frame - 1), frame)?.IsNew);
        }
        // 1001 different sides have passed through, so old parts must have been replaced and not
        // added to.
        Assert.Equal(Most, parts.Count);
    }

    [Fact]
    public void A_part_in_use_is_kept_and_the_newcomer_goes_without_until_one_falls_out_of_use()
    {
        var parts = new FacingParts(Most);
        for (var side = 0; side < Most; side++)
            parts.Take(Side(side), frame: 1);

        // All 64 parts were used in frame 1, and one used in the frame just before still counts as
        // in use.
        Assert.Null(parts.Take(Side(Most), frame: 2));
        Assert.Equal(false, parts.Take(Side(0), frame: 3)?.IsNew);

        // Side 0 was drawn in this frame and must stay; the others were last used two frames ago,
        // so one of them gives way.
        var taken = parts.Take(Side(Most), frame: 3);
        Assert.Equal(true, taken?.IsNew);
        Assert.Equal(false, parts.Take(Side(0), frame: 3)?.IsNew);
        Assert.NotEqual(0, taken?.Slot);
    }

    [Fact]
    public void Once_a_mesh_has_made_its_first_part_the_new_sides_it_meets_in_play_allocate_nothing()
    {
        var parts = new FacingParts(Most);
        parts.Take(Side(0), frame: 0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // 192 new sides for 64 slots, so both filling the empty slots and replacing old parts are
        // measured.
        for (var frame = 1; frame <= 3 * Most; frame++)
            parts.Take(Side(frame), frame);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A mask of facing groups, a different one for each number.</summary>
    private static int Side(int number) => number;
}
