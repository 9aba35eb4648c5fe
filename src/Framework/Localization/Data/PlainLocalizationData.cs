using System.Text;
using Engine.UI.Typography;

namespace Brimora.Localization.Data;

/// <summary>Every text of the game by its dotted key. Names and ids are unique.</summary>
/// <param name="languages">In the order that the language button goes through them.</param>
public sealed class PlainLocalizationData(params Language[] languages)
{
    /// <summary>Enough of a script to tell whether a font has it; looking a letter up is slow.</summary>
    private const int SampleLetters = 16;

    private readonly OrderedDictionary<string, Key> _keys = [];
    private readonly Dictionary<string, Key> _byId = [];

    public IReadOnlyList<Language> Languages => languages;
    public IReadOnlyList<Key> Keys => _keys.Values;

    /// <summary>
    /// Those of the languages that the installed fonts can show. A language whose letters come out as empty boxes
    /// would leave a player unable to read even the button that changes it back, so it is not offered at all.
    /// </summary>
    public Language[] DrawableLanguages => [.. languages.Where(CanDraw)];

    public Key? Find(string search) => _keys.GetValueOrDefault(search);

    public Key? FindById(string uid) => _byId.GetValueOrDefault(uid);

    public Key Get(string uid) => _byId[uid];

    public void Add(Key key)
    {
        if (_keys.ContainsKey(key.Name))
            throw new ArgumentException($"Key wit name \"{key.Name}\" is exists");
        if (!_byId.TryAdd(key.Id, key))
            throw new ArgumentException($"Key with id \"{key.Id}\" is exists");
        _keys.Add(key.Name, key);
    }

    public void Add(string key)
    {
        NewKeys.RequireFree(key, Find(key));
        Add(Key.Blank(key, GenerateId(), languages));
    }

    public string GenerateId() => NewKeys.GenerateId(FindById);

    private bool CanDraw(Language language)
    {
        // English is the last resort, and may well hold the names of the other languages.
        if (language == Language.English)
            return true;

        var letters = Keys.SelectMany(key => key.Get(language).EnumerateRunes());
        var sample = string.Concat(
            letters.Where(letter => !letter.IsAscii && !Rune.IsSymbol(letter)).Take(SampleLetters)
        );
        return Fonts.CanDraw(sample);
    }
}
