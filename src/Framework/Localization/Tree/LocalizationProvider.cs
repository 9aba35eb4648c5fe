/*
 * Serves texts from the tree through LocalizationCache, using the current language unless the
 * caller names one. Where PlainLocalizationProvider answers a miss with a constant, a miss here
 * raises KeyNotFoundException out of the cache.
 */
namespace Brimora.Localization.Tree;

public sealed class LocalizationProvider(
    LocalizationCache cache,
    LocalizationSignal.OnLanguageChanged onLanguageChanged
) : ILocalizationInternal
{
    public LocalizationSignal.OnLanguageChanged OnLanguageChanged => onLanguageChanged;

    public string GetById(string id) => cache.GetById(id).Get(cache.CurrentLanguage);

    public string Get(string domainKey) =>
        throw new NotImplementedException("A tree of texts needs the domain and the key apart.");

    /// <summary>
    /// A miss raises for either value of the flag.
    /// </summary>
    public string Get(string domain, string key, bool ignoreExeption) => Get(domain, key, cache.CurrentLanguage);

    public string Get(string domain, string key, Language language) => cache.Get(domain, key).Get(language);

    public string Id(string domain, string key) => cache.Get(domain, key).Id;
}
