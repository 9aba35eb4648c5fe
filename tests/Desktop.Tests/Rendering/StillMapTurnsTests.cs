/*
 * Checks how a new light view replaces the one in use for the still shadow map. A small change is
 * drawn in slices over several frames while the old view serves, and a large one is taken at once.
 * Each frame calls Start with the wanted view, asks MustRedraw or SliceFrom what to draw, and
 * reports the outcome through SliceDrawn.
 */
using Desktop.Rendering;

namespace Desktop.Tests.Rendering;

public sealed class StillMapTurnsTests
{
    private static readonly Aimed Morning = Light(new(-0.4f, 0.7f, -0.6f), at: Vector3.Zero);
    /// <summary>
    /// Raises the sun by about 0.4 degrees, little enough to be drawn in slices.
    /// </summary>
    private static readonly Aimed StepLater = Light(new(-0.4f, 0.71f, -0.6f), at: Vector3.Zero);

    [Fact]
    public void A_step_of_the_sun_is_drawn_over_several_frames_while_the_old_view_stays_in_use()
    {
        var turns = Settled(Morning);

        Assert.False(turns.Start(StepLater));
        Assert.Equal(Morning, turns.InUse);
        Assert.False(turns.MustRedraw(holdsTheSame: true));

        int? slice = 0;
        for (var frame = 0; frame < 3; frame++)
        {
            Assert.Equal(slice, turns.SliceFrom(holdsTheSame: true));
            // The slice reported here is the one that the next round expects to start from.
            turns.SliceDrawn(slice = frame + 1);
            Assert.False(turns.Start(StepLater));
            Assert.Equal(Morning, turns.InUse);
        }

        // A caster that joins the still ones meanwhile starts the new map over.
        Assert.Equal(0, turns.SliceFrom(holdsTheSame: false));
        // Null reports the last slice as drawn, so the next Start may switch views.
        turns.SliceDrawn(null);
        Assert.Null(turns.SliceFrom(holdsTheSame: true));

        Assert.True(turns.Start(StepLater));
        Assert.Equal(StepLater, turns.InUse);
        Assert.False(turns.MustRedraw(holdsTheSame: true));
        Assert.Null(turns.Next);
    }

    [Fact]
    public void A_still_caster_that_moves_redraws_the_map_in_use_at_once_even_while_the_next_is_drawn()
    {
        var turns = Settled(Morning);
        turns.Start(StepLater);
        turns.SliceFrom(holdsTheSame: true);
        turns.SliceDrawn(1);

        turns.Start(StepLater);
        Assert.True(turns.MustRedraw(holdsTheSame: false));
        Assert.Equal(Morning, turns.InUse);
        Assert.Equal(StepLater, turns.Next);
    }

    /// <summary>
    /// The second row raises the sun from about 44 to 59 degrees, far more than a step.
    /// </summary>
    [Theory]
    [InlineData("walked off", StillMapTurns.MostLag + 1, 0)]
    [InlineData("the clock moved on", 0, 0.5f)]
    public void A_view_too_far_from_the_one_in_use_is_taken_and_drawn_at_once(string what, float x, float higher)
    {
        var turns = Settled(Morning);
        var farOff = Light(new(-0.4f, 0.7f + higher, -0.6f), at: new(x, 0, 0));

        turns.Start(farOff);

        Assert.True(farOff == turns.InUse, what);
        Assert.True(turns.MustRedraw(holdsTheSame: true), what);
        Assert.Null(turns.Next);
    }

    private static StillMapTurns Settled(Aimed light)
    {
        var turns = new StillMapTurns();
        turns.Start(light);
        // A first view has nothing drawn for it yet, so it must be drawn whole, with no next view
        // to slice.
        Assert.True(turns.MustRedraw(holdsTheSame: false));
        Assert.Null(turns.SliceFrom(holdsTheSame: true));
        return turns;
    }

    private static Aimed Light(Vector3 toLight, Vector3 at) =>
        new(new(at, Quaternion.LookRotation(-toLight.Normalized), true, 20, -60, 60, new(2048)), at);
}
