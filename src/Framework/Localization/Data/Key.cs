namespace Brimora.Localization.Data;

public sealed record Value(Language Language, string Text);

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

    public void Set(Language language, string text)
    {
        if (IndexOf(language) is >= 0 and var index)
            Values[index] = new(language, text);
        else
            Values = [.. Values, new(language, text)];
    }

    private int IndexOf(Language language)
    {
        for (var i = 0; i < Values.Length; i++)
            if (Values[i].Language == language)
                return i;
        return -1;
    }
}
