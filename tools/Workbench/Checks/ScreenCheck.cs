using Brimora.Localization;
using Driftwake.Raft.Markers;
using Driver;
using Engine.Data;
using Engine.UI;
using Workbench.Shots;

namespace Workbench.Checks;

/// <summary>
/// Opens every screen that has a shot, in each language, and looks it over at the narrowest, the usual and the widest
/// window.
/// </summary>
internal sealed class ScreenCheck : ICheck
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080)];

    /// <summary>One of each language that ships: their words differ in length and in where a line may break.</summary>
    private static readonly string[] Cultures = ["en", "zh-CN"];

    // A missing text in the backpack, or a debris row with nothing to float, shows on most screens alike.
    public IEnumerable<string> Problems() =>
        Failure.Gathered(
            "screen",
            from culture in Cultures
            from shot in Shot.All.Where(shot => shot.Size is null)
            from fault in ProblemsOf(shot, culture)
            select fault
        );

    private static List<(string Where, string Fault)> ProblemsOf(Shot shot, string culture)
    {
        Dictionary<string, string> firstSeen = [];
        var where = $"{shot.Name} in {culture}";
        var surroundings = Play.Surroundings;
        Play.Surroundings = options => surroundings(options) with { Culture = culture };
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
            return [(where, Failure.LoggedError(failure) ?? failure.Message)];
        }
        catch (Exception failure) when (failure is not TableException)
        {
            return [(where, Failure.Describe(failure))];
        }
        finally
        {
            Play.Surroundings = surroundings;
        }
        return [.. firstSeen.Select(fault => ($"{where} at {fault.Value}", fault.Key))];
    }

    private static string? FaultOf(Widget widget) =>
        widget switch
        {
            Label { LacksGlyphs: true } label => $"lacks glyphs for \"{label.PlainText}\"",
            Label { PlainText: not "", Overflows: true } label => $"overflows with \"{label.PlainText}\"",
            Label { StrandedLine: { } alone } label => $"leaves \"{alone}\" alone under \"{label.PlainText}\"",
            // A lookup that misses shows one of these words in place of the text: its key is misspelt or missing.
            Label label when IsMissing(label.PlainText) =>
                $"shows \"{label.PlainText}\" where a text belongs: its key is misspelt or missing",
            Label label when label.PlainText.Contains('.') && TextCheck.Has(label.PlainText) =>
                $"shows the key {label.PlainText}",
            Image { LacksSprite: true } image => $"lacks the sprite {image.Sprite}",
            Label { PlainText: not "" } or IPressFamily when IsOffScreen(widget) && !FollowsTheWorld(widget) =>
                "is off the screen",
            _ => null,
        };

    /// <summary>In any case, as a label may show its text in capitals.</summary>
    private static bool IsMissing(string text) =>
        text.Equals(LocalizationManager.NO_TRANSLATE, StringComparison.OrdinalIgnoreCase)
        || text.Equals(LocalizationManager.EXEPTION, StringComparison.OrdinalIgnoreCase);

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
