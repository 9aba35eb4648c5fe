namespace Brimora.Localization.Data;

/// <param name="Place">The file and line that it was read from, for whoever finds a fault in it; "" when made in code.</param>
public sealed record Value(Language Language, string Text, string Place = "");

/// <summary>One text in all its languages.</summary>
public sealed class Key(string name, string id)
{
    public string Name => name;
    public string Id => id;
    public Value[] Values { get; private set; } = [];

    public static Key Blank(string name, string id, IEnumerable<Language> languages) =>
        new(name, id) { Values = [.. languages.Select(language => new Value(language, ""))] };

    public bool Exists(Language language) => IndexOf(language) >= 0;

    /// <summary>Empty when the language is lacking: no other stands in for it.</summary>
    public string Get(Language language) => IndexOf(language) is >= 0 and var index ? Values[index].Text : "";

    public void Set(Language language, string text, string place = "")
    {
        if (IndexOf(language) is >= 0 and var index)
            Values[index] = new(language, text, place);
        else
            Values = [.. Values, new(language, text, place)];
    }

    /// <summary>Where the first language that has it was read from, or "" for a text made in code.</summary>
    public string Place => Values.FirstOrDefault(value => value.Place != "")?.Place ?? "";

    private int IndexOf(Language language)
    {
        for (var i = 0; i < Values.Length; i++)
            if (Values[i].Language == language)
                return i;
        return -1;
    }
}
