using Engine.Data;
using Engine.Storage;
using YamlDotNet.RepresentationModel;

namespace Brimora.Localization.Data;

/// <summary>
/// Reads a folder that holds one folder for each language. Each file in those is a flat map from dotted keys to
/// texts, and a key's name is also its id.
/// </summary>
public static class TextFiles
{
    /// <summary>Read once in a process; the game never changes it.</summary>
    public static PlainLocalizationData Shipped => field ??= Read(Path.Combine(GameData.Folder, "texts"));

    /// <exception cref="TableException">
    /// English is missing or lacks a file that a translation has, a file is empty or no such map, or it repeats a key of
    /// its language. Each would leave labels blank without a word.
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
