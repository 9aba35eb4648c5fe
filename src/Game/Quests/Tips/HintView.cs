using Brimora.Persistence;
using Driftwake.Shell.Options;

namespace Driftwake.Quests.Tips;

/// <summary>A tip under the loading bar: the next one at each launch.</summary>
public sealed class HintView : View
{
    private const string IndexKey = "hint.show";

    private readonly Label _hint = Theme.Paragraph();

    public bool IsRandom { get; init; }

    protected override Widget Build() => new Widget(_hint).Wide(720);

    private void Construct(IDataService data, Hints hints, GameSettings settings, ILocalizationLanguage localization)
    {
        localization.CurrentLanguage = settings.Language;
        var index = data.GetInt(IndexKey);
        data.SetInt(IndexKey, IsRandom ? index : index + 1);
        if ((IsRandom ? hints.GetRandom() : hints.Get(index)) is { } uid)
            _hint.Localized("Hints." + uid);
    }
}
