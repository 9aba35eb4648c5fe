using Brimora.Localization.Data;

namespace Brimora.Localization;

/// <summary>Reads the flat data set, and remembers what was asked for so that the texts can be checked.</summary>
public sealed class PlainLocalizationProvider(
    PlainLocalizationData? data,
    ILocalizationLanguage? language,
    LocalizationSignal.OnLanguageChanged onLanguageChanged
) : ILocalizationInternal
{
    private const string Tag = $"[{nameof(PlainLocalizationProvider)}]";
    private const string NoSuchKey = "There is no such key.";

    private readonly HashSet<string> _asked = [];

    public LocalizationSignal.OnLanguageChanged OnLanguageChanged => onLanguageChanged;

    /// <summary>Every key asked for in this run, whether it was found or not.</summary>
    public IReadOnlySet<string> AskedKeys => _asked;

    /// <summary>Among them are keys that a caller only tried before it fell back on another.</summary>
    public IEnumerable<string> MissingKeys => _asked.Where(name => data?.Find(name) is null);

    public static Dictionary<string, object> GetDictionary(string key, string value) => new() { [key] = value };

    public string Get(string domainKey) =>
        data is null || language is null ? "-" : Current(Find(domainKey)) ?? LocalizationManager.NO_TRANSLATE;

    public string Get(string domain, string key, bool ignoreExeption)
    {
        var text = Current(Find($"{domain}.{key}"));
        if (text is null && !ignoreExeption)
            Log.Error($"{Tag} Get| domain={domain}. key={key}. ex={NoSuchKey}");
        return text ?? LocalizationManager.EXEPTION;
    }

    public string Get(string domain, string key, Language language)
    {
        var text = Find($"{domain}.{key}")?.Get(language);
        if (text is null)
            Log.Info($"Не найден ключ в локализации domain={domain}. key={key}. lang={language}.");
        return text ?? LocalizationManager.EXEPTION;
    }

    public string GetById(string id)
    {
        var key = data?.FindById(id);
        SendUseKeys(key?.Name ?? id);
        var text = Current(key);
        if (text is null)
            Log.Error($"{Tag} GetById| id={id}. ex={NoSuchKey}");
        return text ?? LocalizationManager.EXEPTION;
    }

    /// <summary>An unknown key's name stands in for its id, so that reading it reports that name.</summary>
    public string Id(string domain, string key) => Find($"{domain}.{key}")?.Id ?? $"{domain}.{key}";

    /// <summary>Notes the key as used. Nothing leaves the game.</summary>
    public void SendUseKeys(string key) => _asked.Add(key);

    private Key? Find(string name)
    {
        SendUseKeys(name);
        return data?.Find(name);
    }

    private string? Current(Key? key) => language is null ? null : key?.Get(language.CurrentLanguage);
}
