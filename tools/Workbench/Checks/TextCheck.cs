using System.Text.RegularExpressions;
using Engine.Storage;
using Engine.UI.Typography;
using YamlDotNet.Serialization;

namespace Workbench.Checks;

/// <summary>Every language has every key, with the same placeholders and in letters that can be drawn; none is unused.</summary>
internal sealed partial class TextCheck : ICheck
{
    private static readonly Lazy<ILookup<string, (string Language, string Text)>> ByKey = new(() =>
        (
            from file in GameData.Files("texts", "*.yaml")
            from entry in new Deserializer().Deserialize<Dictionary<string, string>?>(File.ReadAllText(file)) ?? []
            select (entry.Key, Language: Path.GetFileName(Path.GetDirectoryName(file))!, Text: entry.Value)
        ).ToLookup(each => each.Key, each => (each.Language, each.Text))
    );

    public static bool Has(string key) => ByKey.Value.Contains(key);

    public IEnumerable<string> Problems()
    {
        var languages = ByKey.Value.SelectMany(texts => texts).Select(each => each.Language).Distinct().ToArray();
        foreach (var texts in ByKey.Value)
        {
            foreach (var language in languages.Except(texts.Select(each => each.Language)))
                yield return $"text {texts.Key}: missing in {language}";
            foreach (var (language, _) in texts.Where(each => !Fonts.CanDraw(each.Text ?? "")))
                yield return $"text {texts.Key}: no installed font can draw it in {language}";
            if (texts.DistinctBy(each => PlaceholdersOf(each.Text ?? "")).Count() > 1)
                yield return $"text {texts.Key}: the languages differ in their placeholders";
            if (!Vocabulary.CanSpell(texts.Key))
                yield return $"text {texts.Key}: unused";
        }
    }

    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
