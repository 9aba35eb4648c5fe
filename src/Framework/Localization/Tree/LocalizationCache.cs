/*
 * Keeps domains and keys by name once the tree has yielded them, so that LocalizationProvider can
 * ask for the same text repeatedly. Key objects are cached rather than texts, so a change of
 * language needs no clearing.
 */
using Brimora.Localization.Data;

namespace Brimora.Localization.Tree;

/// <summary>Spares the walk through the tree for whatever was found before. A miss raises.</summary>
public sealed class LocalizationCache(LocalizationData data, ILocalizationLanguage language)
{
    private readonly Dictionary<string, Domain> _cachedDomain = [];
    private readonly Dictionary<string, Key> _cachedKey = [];
    private readonly Dictionary<string, Key> _cachedId = [];

    public Language CurrentLanguage => language.CurrentLanguage;

    public Key Get(string domain, string key) =>
        Remember(_cachedKey, $"{domain}.{key}", _ => Remember(_cachedDomain, domain, data.Find).Find(key));

    public Key GetById(string id) => Remember(_cachedId, id, data.FindKeyById);

    /// <summary>
    /// The throw comes before the assignment, so a miss is not stored and a key added later can
    /// still be found.
    /// </summary>
    private static T Remember<T>(Dictionary<string, T> cache, string name, Func<string, T?> find) =>
        cache.TryGetValue(name, out var known)
            ? known
            : cache[name] = find(name) ?? throw new KeyNotFoundException(name);
}
