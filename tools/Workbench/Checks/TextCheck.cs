using System.Text.RegularExpressions;
using Brimora.Localization.Data;
using Engine.UI.Typography;

namespace Workbench.Checks;

/// <summary>Every language has every key, with the same placeholders and in letters that can be drawn; none is unused.</summary>
internal sealed partial class TextCheck : ICheck
{
    public static bool Has(string key) => TextFiles.Shipped.Find(key) is not null;

    public IEnumerable<string> Problems()
    {
        foreach (var key in TextFiles.Shipped.Keys)
        {
            foreach (var language in TextFiles.Shipped.Languages)
            {
                if (key.Get(language) == "")
                    yield return $"text {key.Name}: missing in {language}";
                else if (!Fonts.CanDraw(key.Get(language)))
                    yield return $"text {key.Name}: no installed font can draw it in {language}";
            }

            if (key.Values.DistinctBy(value => PlaceholdersOf(value.Text)).Count() > 1)
                yield return $"text {key.Name}: the languages differ in their placeholders";
            if (!Vocabulary.CanSpell(key.Name))
                yield return $"text {key.Name}: unused";
        }
    }

    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
