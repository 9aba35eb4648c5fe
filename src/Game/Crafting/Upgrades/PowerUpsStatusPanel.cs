namespace Driftwake.Crafting.Upgrades;

public sealed class PowerUpsStatusPanel : PowerUpsNetPanel
{
    /// <summary>A text alone has room for a few words.</summary>
    private const float TextAlone = 100;

    /// <summary>Beside the video mark there is room for a short word only, which the texts for it keep to.</summary>
    private const float TextForVideo = 28;

    /// <summary>Lets a short word such as "/rest" into the room beside the video mark.</summary>
    private const float SmallestUnit = 12;

    private readonly List<(Image Status, Label Unit, Image Video)> _figures = [];

    /// <param name="forVideo">The figures are what one video gives.</param>
    public void Initialize(string icon, bool forVideo, string textBefore, string textAfter)
    {
        foreach (var ((status, unit, video), text) in _figures.Zip([textBefore, textAfter]))
        {
            (status.Sprite, unit.Text, unit.IsActive, video.IsActive) = (icon, text, textBefore != "", forVideo);
            unit.Width = forVideo ? TextForVideo : TextAlone;
        }
    }

    protected override Widget Figure(Label bonus)
    {
        var (status, unit, video) = (
            Theme.Icon("", 28),
            Theme.Caption().OneLine().Set(label => label.MinFontSize = SmallestUnit),
            Theme.Icon("play", Theme.SmallIcon)
        );
        _figures.Add((status, unit, video));
        return new Row(status, bonus, unit, video) { Spacing = Theme.Tight };
    }
}
