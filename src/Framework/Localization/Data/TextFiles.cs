using System.Text;
using System.Text.RegularExpressions;
using Engine.Data;
using Engine.Storage;
using YamlDotNet.RepresentationModel;

namespace Brimora.Localization.Data;

/// <summary>
/// Reads a folder that holds one folder for each language. Each file in those is a flat map from dotted keys to
/// texts, and a key's name is also its id.
/// </summary>
public static partial class TextFiles
{
    /// <summary>Read once in a process; the game never changes it.</summary>
    public static PlainLocalizationData Shipped => field ??= Read(Path.Combine(GameData.Folder, "texts"));

    /// <exception cref="TableException">
    /// English is missing or lacks a file that a translation has, a file is empty or no such map, or it repeats a key of
    /// its language. Each would leave labels blank without a word. Or a text's places to fill cannot be filled.
    /// </exception>
    public static PlainLocalizationData Read(string folder)
    {
        var translations = Enum.GetValues<Language>()
            .Where(language => language != Language.English && FilesOf(folder, language).Any());
        var data = new PlainLocalizationData([Language.English, .. translations]);
        CheckAllThere(folder, data.Languages);

        foreach (var language in data.Languages)
        {
            Dictionary<string, string> places = [];
            foreach (var file in FilesOf(folder, language))
                ReadFile(file, language, data, places);
        }
        CheckPlaces(data);
        return data;
    }

    /// <summary>The English texts of one file, given what it holds: a copy built into a program, say.</summary>
    /// <exception cref="TableException">It is no map of texts, or repeats a key.</exception>
    public static PlainLocalizationData ReadEnglish(string file, string text)
    {
        var data = new PlainLocalizationData([Language.English]);
        ReadText(file, text, Language.English, data, []);
        return data;
    }

    /// <summary>
    /// English is the language that the texts are written in first, and every other one is translated from it; so
    /// English has every file that any language has.
    /// </summary>
    private static void CheckAllThere(string folder, IReadOnlyList<Language> languages)
    {
        var english = Path.Combine(folder, Language.English.ToString());
        if (!FilesOf(folder, Language.English).Any())
            throw new TableException(
                GameData.Describe(english),
                0,
                "is missing or empty; the game has no words without it"
            );

        foreach (var language in languages)
        foreach (var file in FilesOf(folder, language))
            if (
                Path.Combine(english, Path.GetRelativePath(Path.Combine(folder, language.ToString()), file)) is var own
                && !File.Exists(own)
            )
                throw new TableException(
                    GameData.Describe(own),
                    0,
                    $"is missing, though {GameData.Describe(file)} is there"
                );
    }

    /// <summary>
    /// A text with places to fill, {0} and on, is filled by the code with as many values as English has places, from
    /// the first on. Braces that make no such text, a number left out in English, or a place in a translation that
    /// English does not have, would fail each time the text is filled. A text without a numbered place may hold a brace
    /// of its own: it is shown as it stands.
    /// </summary>
    private static void CheckPlaces(PlainLocalizationData data)
    {
        foreach (var key in data.Keys)
        {
            var english = key.Exists(Language.English)
                ? Places(key, key.Values.First(value => value.Language == Language.English))
                : null;
            if (
                english is { Count: > 0 }
                && Enumerable.Range(0, english.Max()).FirstOrDefault(at => !english.Contains(at), -1)
                    is >= 0
                        and var left
            )
                throw Fault(
                    key.Values.First(value => value.Language == Language.English),
                    $"\"{key.Name}\" fills {{{english.Max()}}} but leaves {{{left}}} out"
                );
            foreach (var value in key.Values.Where(value => value.Language != Language.English))
                if (
                    Places(key, value) is { Count: > 0 } asked
                    && english is not null
                    && asked.Max() > english.DefaultIfEmpty(-1).Max()
                )
                    throw Fault(
                        value,
                        $"\"{key.Name}\" asks for {{{asked.Max()}}}, which the English text does not fill"
                    );
        }
    }

    /// <summary>The numbers of the places that a text asks to be filled.</summary>
    private static HashSet<int> Places(Key key, Value value)
    {
        // A doubled brace is a brace of the text's own.
        var unescaped = value.Text.Replace("{{", "").Replace("}}", "");
        var places = Place().Matches(unescaped).Select(match => int.Parse(match.Groups[1].Value)).ToHashSet();
        if (places.Count > 0)
            try
            {
                _ = CompositeFormat.Parse(value.Text);
            }
            catch (FormatException)
            {
                throw Fault(
                    value,
                    $"\"{key.Name}\" has braces that make no places to fill; a brace of its own is written twice"
                );
            }
        return places;
    }

    private static TableException Fault(Value value, string problem) =>
        value.Place.LastIndexOf(':') is > 0 and var colon && long.TryParse(value.Place[(colon + 1)..], out var line)
            ? new(value.Place[..colon], line, problem)
            : new(value.Place, 0, problem);

    [GeneratedRegex(@"\{\s*(\d+)\s*[,:}]")]
    private static partial Regex Place();

    private static IEnumerable<string> FilesOf(string folder, Language language) =>
        GameData.Files(Path.Combine(folder, language.ToString()), "*.yaml");

    private static void ReadFile(
        string path,
        Language language,
        PlainLocalizationData data,
        Dictionary<string, string> places
    )
    {
        ReadText(GameData.Describe(path), GameData.ReadText(path), language, data, places);
    }

    private static void ReadText(
        string file,
        string text,
        Language language,
        PlainLocalizationData data,
        Dictionary<string, string> places
    )
    {
        if (new TableReader(file, []).Parse(text) is not YamlMappingNode map)
            throw new TableException(file, 1, "expected lines of the form Dotted.Key: text");

        foreach (var (keyNode, textNode) in map)
        {
            var (name, line) = (keyNode.ToString(), keyNode.Start.Line);
            if (textNode is not YamlScalarNode { Value: { } words })
                throw new TableException(file, line, $"\"{name}\" is no text; quote one that starts with a bracket");
            var place = $"{file}:{line}";
            if (!places.TryAdd(name, place))
                throw new TableException(file, line, $"\"{name}\" is already in {places[name]}");

            if (data.Find(name) is not { } key)
                data.Add(key = new Key(name, id: name));
            key.Set(language, words, place);
        }
    }
}
