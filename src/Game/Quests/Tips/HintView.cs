using Brimora.Persistence;
using Driftwake.Shell.Options;

namespace Driftwake.Quests.Tips;

/// <summary>A tip under the loading bar: the next one at each launch.</summary>
public sealed class HintView : View
{
    public const string IndexKey = "hint.show";

    private const float Width = 640;

    private readonly Label _hint = Theme.Text();

    public bool IsRandom { get; init; }

    protected override Widget Build() =>
        Theme
            .HudPanel(
                new Row(
                    Theme.Icon("info", Theme.MediumIcon).At(Anchor.Top),
                    new Column(Theme.Heading("Hints.Title"), _hint) { Spacing = Theme.Tight }.Growing()
                )
                {
                    Spacing = Theme.Wide,
                    Align = Align.Start,
                }
            )
            .Padded((Theme.Wide, Theme.Corner))
            .Wide(Width);

    private void Construct(IDataService data, Hints hints, GameSettings settings, ILocalizationLanguage localization)
    {
        // The loading screen comes before the menus set the language, so the tip is told in the player's own here;
        // a fixed language would greet everyone else in words they may not read.
        localization.CurrentLanguage = settings.Language;
        var index = data.GetInt(IndexKey);
        data.SetInt(IndexKey, IsRandom ? index : index + 1);
        if ((IsRandom ? hints.GetRandom() : hints.Get(index)) is { } uid)
            _hint.Localized("Hints." + uid);
    }
}
