using System.Text.RegularExpressions;
using Brimora.Localization;
using Brimora.Localization.Data;
using Engine.Storage;
using Engine.UI.Typography;

namespace Workbench.Checks;

/// <summary>Every language has every key, with the same placeholders and in letters that can be drawn; none is unused.</summary>
internal sealed partial class TextCheck : ICheck
{
    private static (string Folder, PlainLocalizationData Data) _read;

    public static bool Has(string key) => Texts.Find(key) is not null;

    /// <summary>
    /// The texts of the data being checked. The game reads its own once in a process, so a check of a changed copy of
    /// the data reads the copy's for itself.
    /// </summary>
    private static PlainLocalizationData Texts
    {
        get
        {
            var folder = Path.Combine(GameData.Folder, "texts");
            if (_read.Folder != folder)
                _read = (folder, TextFiles.Read(folder));
            return _read.Data;
        }
    }

    /// <summary>Each problem at the file and line of the text, or of its English where a language lacks it.</summary>
    public IEnumerable<string> Problems()
    {
        foreach (var key in Texts.Keys)
        {
            foreach (var language in Texts.Languages)
            {
                if (key.Get(language) == "")
                    yield return $"{key.Place}: text {key.Name}: missing in {language}";
                else if (!Fonts.CanDraw(key.Get(language)))
                    yield return $"{PlaceIn(key, language)}: text {key.Name}: no installed font can draw it in {language}";
            }

            if (key.Values.DistinctBy(value => PlaceholdersOf(value.Text)).Count() > 1)
                yield return $"{key.Place}: text {key.Name}: the languages differ in their placeholders ({string.Join(", ", key.Values.Select(value => $"{value.Language} at {value.Place}"))})";
            if (!Vocabulary.CanSpell(key.Name))
                yield return $"{key.Place}: text {key.Name}: unused";
        }
    }

    private static string PlaceIn(Key key, Language language) =>
        key.Values.FirstOrDefault(value => value.Language == language)?.Place ?? key.Place;

    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
