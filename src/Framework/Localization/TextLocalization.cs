using Brimora.Levels;

namespace Brimora.Localization;

/// <summary>Hands one text to its listener, and again whenever the language changes, until its scene unloads.</summary>
public sealed class TextLocalization : Component
{
    private ILocalizationInternal? _localization;
    private UnloadLevel? _onUnload;
    private bool _initialized;
    private Action<string>? _listener;

    /// <param name="id">In the game's text files, a text's id is its dotted key.</param>
    public TextLocalization(string id = "") => (Id, Key) = (id, KeyPart(id));

    public string Id { get; private set; }

    /// <summary>The key within its domain: the last part of the dotted key.</summary>
    public string Key { get; private set; }

    /// <summary>Only the first call acts: a component that lives across a scene load is not subscribed again.</summary>
    public void Construct(ILocalizationInternal localization, UnloadLevel onUnload)
    {
        if (_initialized)
            return;
        (_localization, _onUnload, _initialized) = (localization, onUnload, true);
        onUnload.Listen(Dispose);
        localization.OnLanguageChanged.Listen(OnLanguageChanged);
        // A hidden label is read as well (a window's size, a widget found by its text), so it has its text from here.
        OnLanguageChanged();
    }

    public void Set(string domain, string key)
    {
        (Key, Id) = (key, _localization?.Id(domain, key) ?? $"{domain}.{key}");
        OnLanguageChanged();
    }

    /// <summary>Switches to another text. An empty id leaves the label to whoever else writes it.</summary>
    public void Set(string id)
    {
        (Id, Key) = (id, KeyPart(id));
        OnLanguageChanged();
    }

    public void Listen(Action<string> callback)
    {
        _listener = callback;
        OnLanguageChanged();
    }

    public void Unlisten() => _listener = null;

    public void Dispose()
    {
        _onUnload?.Unlisten(Dispose);
        _localization?.OnLanguageChanged.Unlisten(OnLanguageChanged);
    }

    public string GetObjectPath(SceneObject named)
    {
        var path = named.Name;
        for (var ancestor = SceneObject.Parent; ancestor?.Parent is not null; ancestor = ancestor.Parent)
            path += "." + ancestor.Name;
        return path;
    }

    protected override void OnEnable() => OnLanguageChanged();

    protected override void Start() => OnLanguageChanged();

    /// <summary>
    /// A label destroyed while its scene lives (a closed offer, a crate's cells, a list built again) lets go at once:
    /// held until the unload, every one made in a scene of hours would stay alive, its whole window with it.
    /// </summary>
    protected override void OnDestroy() => Dispose();

    private void OnLanguageChanged()
    {
        if (_localization is not null && Id != "" && Key != "")
            _listener?.Invoke(_localization.GetById(Id));
    }

    private static string KeyPart(string id) => id[(id.LastIndexOf('.') + 1)..];
}
