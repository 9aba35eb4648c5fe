using Driftwake.Raft.Markers;
using Driver;
using Engine.UI;
using Workbench.Shots;

namespace Workbench.Checks;

/// <summary>Opens every screen that has a shot, and looks it over at the narrowest, the usual and the widest window.</summary>
internal sealed class ScreenCheck : ICheck
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080)];

    public IEnumerable<string> Problems() => Shot.All.Where(shot => shot.Size is null).SelectMany(ProblemsOf);

    private static List<string> ProblemsOf(Shot shot)
    {
        Dictionary<string, string> firstSeen = [];
        try
        {
            using var game = shot.Open().Wait(ShotsVerb.SettleSeconds);
            foreach (var (width, height) in Sizes)
            {
                game.Resize(width, height).Step();
                foreach (var widget in Ui.ShownWidgets())
                    if (FaultOf(widget) is { } fault)
                        firstSeen.TryAdd($"{widget.Path} {fault}", $"{width}x{height}");
            }
        }
        catch (PlayException failure)
        {
            return [$"screen {shot.Name}: {failure.Message}"];
        }
        return [.. firstSeen.Select(fault => $"screen {shot.Name} at {fault.Value}: {fault.Key}")];
    }

    private static string? FaultOf(Widget widget) =>
        widget switch
        {
            Label { LacksGlyphs: true } label => $"lacks glyphs for \"{label.PlainText}\"",
            Label { PlainText: not "", Overflows: true } label => $"overflows with \"{label.PlainText}\"",
            Label label when label.PlainText.Contains('.') && TextCheck.Has(label.PlainText) =>
                $"shows the key {label.PlainText}",
            Image { LacksSprite: true } image => $"lacks the sprite {image.Sprite}",
            Label { PlainText: not "" } or IPressFamily when IsOffScreen(widget) && !FollowsTheWorld(widget) =>
                "is off the screen",
            _ => null,
        };

    private static bool FollowsTheWorld(Widget widget) => widget.GetInParents<UIMarkerPanel>() is not null;

    private static bool IsOffScreen(Widget widget)
    {
        for (var above = widget.Parent as Widget; above is not null; above = above.Parent as Widget)
            if (above.Clips)
                return false;

        // A backdrop may overhang the screen; it loses nothing by that.
        var (rect, visible) = (widget.ScreenRect, widget.VisibleRect);
        return !rect.IsEmpty && visible.Size != Screen.Size && Vector2.Distance(rect.Size, visible.Size) > 2;
    }
}
