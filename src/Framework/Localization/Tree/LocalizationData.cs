/*
 * Owns the root of a tree of domains and addresses it by dotted path, by key or by id. AddKey
 * grows the tree, and Deserialize writes it out as lines of text.
 */
using Brimora.Localization.Data;

namespace Brimora.Localization.Tree;

/// <summary>Texts sorted into nested domains, as an alternative to the flat set.</summary>
public sealed class LocalizationData(params Language[] languages)
{
    private readonly Domain _root = new("");

    /// <summary>
    /// For "shop.items" each top domain tries the path, and the one named shop goes on to its child
    /// items. Two matches raise InvalidOperationException rather than picking one.
    /// </summary>
    public Domain? Find(string domain) =>
        domain.Contains('.')
            ? _root.Domains.Select(top => top.Path(domain.Split('.'))).SingleOrDefault(found => found is not null)
            : _root.Domains.SingleOrDefault(top => top.Name == domain);

    public Key? Get(string domain, string key) => Find(domain)?.Find(key);

    /// <param name="search">The domain, a colon and the key.</param>
    public Key? Get(string search) => search.Split(':') is [var domain, var key] ? Get(domain, key) : null;

    public Key? FindKeyById(string id) => FindById(id);

    public Key? FindById(string id) => _root.FindById(id);

    /// <summary>
    /// Missing folders on the path are made first. FindById goes along so that the new id can be
    /// compared with those in the whole tree.
    /// </summary>
    public Key AddKey(string domain, string key) =>
        _root.AddPath(domain.Split('.')).Add(key, NewKeys.GenerateId(FindById), languages);

    /// <summary>One line for each key, for a spreadsheet.</summary>
    public string Deserialize() => string.Concat(_root.Domains.SelectMany(top => Lines(top, "")));

    /// <summary>
    /// A key title with id 7 in the domain shop gives "shop.title[7];" and then each text followed
    /// by a semicolon. A domain's own keys come before those of its children.
    /// </summary>
    private static IEnumerable<string> Lines(Domain domain, string parentPath)
    {
        var path = $"{parentPath}{domain.Name}.";
        return domain
            .Keys.Select(key => $"{path}{key.Name}[{key.Id}];{string.Concat(key.Values.Select(v => v.Text + ';'))}\n")
            .Concat(domain.Domains.SelectMany(child => Lines(child, path)));
    }
}
