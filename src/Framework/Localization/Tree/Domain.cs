/*
 * Holds keys in a tree of named folders, where lookups walk down from the domain they are called
 * on and give null on a miss. AddPath builds the branches and Add hangs keys on them.
 */
using Brimora.Localization.Data;

namespace Brimora.Localization.Tree;

/// <summary>A folder of texts. Searches look at its own keys first, then depth first.</summary>
public sealed class Domain(string name)
{
    public string Name => name;
    public List<Domain> Domains { get; } = [];
    public List<Key> Keys { get; } = [];

    /// <summary>
    /// Lazy, so a search stops walking at its first match.
    /// </summary>
    private IEnumerable<Key> AllKeys => Keys.Concat(Domains.SelectMany(child => child.AllKeys));

    /// <summary>The path may start with this domain's own name or with a child's.</summary>
    public Domain? Path(params ReadOnlySpan<string> names)
    {
        var found = Name == names[0] ? this : Child(names[0]);
        return names.Length == 1 ? found : found?.Path(names[1..]);
    }

    /// <summary>
    /// Creates whatever folders are missing and returns the last. Unlike Path, it looks only among
    /// children, so the nameless root can start a path.
    /// </summary>
    public Domain AddPath(params ReadOnlySpan<string> names)
    {
        if (names.IsEmpty)
            return this;
        if (Child(names[0]) is not { } child)
            Domains.Add(child = new Domain(names[0]));
        return child.AddPath(names[1..]);
    }

    public bool Exists(string key) => Find(key) is not null;

    public Key? Find(string key) => AllKeys.FirstOrDefault(found => found.Name == key);

    public Key? FindById(string id) => AllKeys.FirstOrDefault(found => found.Id == id);

    public Key Add(string key, string id, IEnumerable<Language> languages)
    {
        // Checked before the insertion, or Find would meet the new key itself.
        NewKeys.RequireFree(key, Find(key));
        Keys.Add(Key.Blank(key, id, languages));
        return Keys[^1];
    }

    private Domain? Child(string childName) => Domains.Find(child => child.Name == childName);
}
