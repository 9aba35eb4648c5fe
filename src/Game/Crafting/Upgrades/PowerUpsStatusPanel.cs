namespace Driftwake.Crafting.Upgrades;

public sealed class PowerUpsStatusPanel : PowerUpsNetPanel
{
    /// <summary>
    /// A text alone has the width of the figure. One beside the video mark keeps its own width: a narrower box would
    /// cut "per rest" short in either language.
    /// </summary>
    private const float TextAlone = 100;

    private readonly List<(Image Status, Label Unit, Image Video)> _figures = [];

    /// <param name="forVideo">The figures are what one video gives.</param>
    public void Initialize(string icon, bool forVideo, string textBefore, string textAfter)
    {
        foreach (var ((status, unit, video), text) in _figures.Zip([textBefore, textAfter]))
        {
            (status.Sprite, unit.Text, unit.IsActive, video.IsActive) = (icon, text, textBefore != "", forVideo);
            unit.Width = forVideo ? null : TextAlone;
        }
    }

    protected override Widget Figure(Label bonus)
    {
        var (status, unit, video) = (
            Theme.Icon("", 28),
            Theme.Caption().OneLine(),
            Theme.Icon("play", Theme.SmallIcon)
        );
        _figures.Add((status, unit, video));
        return new Row(status, bonus, unit, video) { Spacing = Theme.Tight };
    }
}
