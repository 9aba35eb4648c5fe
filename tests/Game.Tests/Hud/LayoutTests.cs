using Driftwake.Hud;
using Driver;
using Driver.Hud;
using Driver.Shell;
using Engine.UI;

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
        using var game = Play.OnRaft().Resize(width, height).WithRewardSplash().WithCrowdedHud();

        var plates = Enum.GetValues<HudDock>()
            .Where(dock => dock != HudDock.Overlay)
            .Select(dock => $"{dock}Dock")
            .Append("EventsMessageView")
            .SelectMany(name => game.FindAll(name))
            .SelectMany(place =>
                Ui.ShownWidgets().OfType<Box>().Where(box => box.IsWithin(place)).Select(box => (place, box))
            )
            .ToArray();

        Assert.True(plates.DistinctBy(plate => plate.place).Count() >= 12);
        foreach (var (place, box) in plates)
        foreach (var other in plates.Where(plate => plate.place != place))
            Assert.True(box.ScreenRect.Intersect(other.box.ScreenRect).IsEmpty, $"{box.Path} meets {other.box.Path}");
    }
}
