using Driftwake.Hud;
using Driver;
using Driver.Hud;
using Driver.Shell;

namespace Driftwake.Tests.Hud;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1152, 720)]
    [InlineData(1080, 700)]
    [InlineData(1024, 768)]
    public void Nothing_overlaps_when_everything_shows(int width, int height)
    {
        using var game = Play.OnRaft().Resize(width, height).WithCrowdedHud();

        // The status dock is as tall as its indicators only at its left end, so its parts count one by one.
        HudDock[] spanning = [HudDock.Center, HudDock.Overlay, HudDock.Status];
        var parts = Enum.GetValues<HudDock>()
            .Except(spanning)
            .Select(dock => $"{dock}Dock")
            .Concat(["EventsMessageView", "Statuses", "LevelPill", "RatingPill", "Processes", "Money", "Bank"])
            .Select(name => (Name: name, Rect: game.FindAll(name).Single().ScreenRect))
            .Where(part => !part.Rect.IsEmpty)
            .ToArray();

        foreach (var (index, part) in parts.Index())
        foreach (var other in parts[..index])
            Assert.True(part.Rect.Intersect(other.Rect).IsEmpty, $"{part.Name} lies over {other.Name}");
    }
}
