/*
 * Measures the HUD's real screen rectangles at several window sizes to catch plates that touch and
 * figures that spill out. The tests bring the game into a crowded, calm or wrapped state and hand
 * it to AssertNoPlatesMeet, which compares boxes across docks. The header test does its own
 * measuring, bar by bar, for a range of values.
 */
using Driftwake.Hud;
using Driftwake.Shell.Signals;
using Driver;
using Driver.Crafting;
using Driver.Hud;
using Driver.Player;
using Driver.Shell;
using Engine.UI;

namespace Game.Tests.Hud;

public sealed class LayoutTests
{
    /// <summary>Pixels. Closer than this, two plates read as one, or as touching.</summary>
    private const float Clearance = 6;

    /// <summary>
    /// The shapes run from 4:3 (1024 by 768) to the very wide 2560 by 1080, crowded and calm.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(1152, 720, true)]
    [InlineData(1080, 700, true)]
    [InlineData(1024, 768, true)]
    [InlineData(2560, 1080, true)]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, false)]
    [InlineData(2560, 1080, false)]
    public void Nothing_overlaps_when_everything_or_little_shows(int width, int height, bool crowded)
    {
        // On a calm raft the free coins stand beside the backpack, badge to badge.
        using var game = Play.OnRaft().Resize(width, height);
        if (crowded)
            game.WithRewardSplash().WithCrowdedHud();
        else
            game.Wait(1);

        // The number of places is a minimum, so a HUD that shows too little cannot pass for one
        // without overlaps.
        AssertNoPlatesMeet(game, places: crowded ? 12 : 5);
    }

    [Fact]
    public void The_lesson_text_stands_below_an_event_line_that_wraps()
    {
        using var game = Play.OnRaft().Resize(1280, 720);
        game.Get<ShowMessage>().Fire("Tutorial.Move", []);
        game.Announce("CraftBuilding.Choose", EventMessageType.Start).Wait(1);

        AssertNoPlatesMeet(game, places: 2);
    }

    /// <summary>On a header's bar, as short as "37/100", the end of a middling fill cut through a digit.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_window_header_shows_each_status_figure_clear_of_its_bar_and_inside_its_strip(int width, int height)
    {
        using var game = Play.OnRaft().Resize(width, height).AtStation("RainCatcher");

        // One, two and three digits, on bars from empty to full.
        foreach (var value in (int[])[0, 3, 7, 28, 37, 51, 99, 100])
        {
            game.WithVitals(value).Step(2);
            // The header's three, besides whatever the HUD shows beneath.
            var bars = new[] { "Health", "Hunger", "Thirst" }.SelectMany(game.FindAll).ToList();
            Assert.True(bars.Count >= 3, $"too few statuses at {value}");
            foreach (var bar in bars)
            {
                // Single fails unless exactly one strip holds this bar.
                var strip = game.FindAll("Statuses").Single(bar.IsWithin).ScreenRect;
                // The pattern takes both names together, so a "Maximum" label must lie within the
                // bar's widget too.
                var figures = Ui.ShownWidgets()
                    .OfType<Label>()
                    .Where(label => label.IsWithin(bar) && label.Name is "Amount" or "Maximum")
                    .ToList();
                // Without this count, a missing figure would simply skip the checks below.
                Assert.Equal(2, figures.Count);
                foreach (var figure in figures)
                {
                    var where = $"{bar.Name}'s \"{figure.PlainText}\" at {value}";
                    Assert.False(figure.Overflows, $"{where} overflows");
                    // Standing on the bar's edge is clear of it; a hair of rounding is not a meeting.
                    var shared = bar.ScreenRect.Intersect(figure.ScreenRect);
                    Assert.True(shared.IsEmpty || shared.Height < 0.01f, $"{where} meets its bar");
                    // The overlap is as large as the figure itself only if the figure lies wholly
                    // inside the strip.
                    Assert.True(
                        strip.Intersect(figure.ScreenRect).Size == figure.ScreenRect.Size,
                        $"{where} leaves its strip"
                    );
                }
            }
        }
    }

    /// <summary>
    /// Pairs each shown box with the dock or message view that holds it, then compares boxes of
    /// different places only, since boxes within one place may nest or touch. Boxes in the Overlay
    /// dock are left out and may lie over the rest. One box is grown by Clearance before the test,
    /// so a gap of 5 pixels fails although nothing overlaps.
    /// </summary>
    private static void AssertNoPlatesMeet(Play game, int places)
    {
        var plates = Enum.GetValues<HudDock>()
            .Where(dock => dock != HudDock.Overlay)
            .Select(dock => $"{dock}Dock")
            .Append("EventsMessageView")
            .SelectMany(name => game.FindAll(name))
            .SelectMany(place =>
                Ui.ShownWidgets().OfType<Box>().Where(box => box.IsWithin(place)).Select(box => (place, box))
            )
            .ToArray();

        Assert.True(plates.DistinctBy(plate => plate.place).Count() >= places);
        foreach (var (place, box) in plates)
        foreach (var other in plates.Where(plate => plate.place != place))
            Assert.True(
                box.ScreenRect.Grown(Clearance).Intersect(other.box.ScreenRect).IsEmpty,
                $"{box.Path} meets {other.box.Path}"
            );
    }
}
