namespace Brimora.Localization;

/// <summary>
/// Hands one text to its listener, and again whenever the language changes. While it is disabled it does not follow
/// the language, and catches up as it is enabled.
/// </summary>
/// <param name="id">In the game's text files, a text's id is its dotted key.</param>
public sealed class TextLocalization(string id = "") : Component
{
    private ILocalizationInternal? _localization;
    private Action<string>? _listener;

    public string Id { get; private set; } = id;

    public void Construct(ILocalizationInternal localization)
    {
        _localization ??= localization;
        OnLanguageChanged();
    }

    public void Set(string domain, string key) => Set(_localization?.Id(domain, key) ?? $"{domain}.{key}");

    /// <summary>Switches to another text. An empty id leaves the label to whoever else writes it.</summary>
    public void Set(string id)
    {
        Id = id;
        OnLanguageChanged();
    }

    public void Listen(Action<string> callback)
    {
        _listener = callback;
        OnLanguageChanged();
    }

    public void Unlisten() => _listener = null;

    public void Dispose() => _localization?.OnLanguageChanged.Unlisten(OnLanguageChanged);

    public string GetObjectPath(SceneObject named)
    {
        var path = named.Name;
        for (var ancestor = SceneObject.Parent; ancestor?.Parent is not null; ancestor = ancestor.Parent)
            path += "." + ancestor.Name;
        return path;
    }

    protected override void OnEnable()
    {
        _localization?.OnLanguageChanged.Listen(OnLanguageChanged);
        OnLanguageChanged();
    }

    protected override void OnDisable() => Dispose();

    private void OnLanguageChanged()
    {
        if (_localization is not null && Id != "")
            _listener?.Invoke(_localization.GetById(Id));
    }
}
