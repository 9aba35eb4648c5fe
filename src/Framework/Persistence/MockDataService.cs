using Engine.Storage;

namespace Brimora.Persistence;

/// <summary>The game's real data service, despite its name: it keeps everything in the preference store.</summary>
public sealed class MockDataService : TextDataService
{
    public override void SetString(string key, string value) => Preferences.Set(key, value);

    public override bool Has(string key) => Preferences.Has(key);

    public override void Delete(string key) => Preferences.Delete(key);

    public override void Save() => Preferences.Save();

    public override void Clear() => Preferences.Clear();

    protected override string Read(string key) => Preferences.Get(key);

    protected override void OnUnreadable() => Preferences.SetAsideUnreadable();
}
