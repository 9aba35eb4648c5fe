namespace Brimora.Localization;

public interface ILocalization
{
    string Get(string domainKey);
    void Listen(Action listener);
    void Unlisten(Action listener);
}

/// <summary>A source of texts. The key of the two-part lookups is the domain, a dot and the key.</summary>
public interface ILocalizationInternal
{
    LocalizationSignal.OnLanguageChanged OnLanguageChanged { get; }

    string GetById(string id);
    string Get(string domainKey);
    string Get(string domain, string key, bool ignoreExeption);
    string Get(string domain, string key, Language language);
    string Id(string domain, string key);
}

public interface ILocalizationLanguage
{
    Language[] AvailableLanguages { get; }
    Language CurrentLanguage { get; set; }

    void NextLanguage();
    void PreviousLanguage();
}
