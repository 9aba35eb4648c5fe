/*
 * Fulfils IDataService with no storage behind it: writes, deletes and saves return without effect,
 * so a value just set is not there at the next read. Code that runs on it starts afresh each time.
 */
namespace Brimora.Persistence;

/// <summary>Keeps nothing, and answers every read with an empty value whatever the default.</summary>
public sealed class AndroidDataService : IDataService
{
    public string GetString(string key, string defaultValue = "") => "";

    public void SetString(string key, string value) { }

    /// <summary>
    /// Asked with a default of 5, it still gives 0.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => 0;

    public void SetInt(string key, int value) { }

    public long GetLong(string key, long defaultValue = 0) => 0;

    public void SetLong(string key, long value) { }

    public float GetFloat(string key, float defaultValue = 0) => 0;

    public void SetFloat(string key, float value) { }

    public bool GetBool(string key, bool defaultValue = false) => false;

    public void SetBool(string key, bool value) { }

    /// <summary>
    /// Null for a reference type, despite the return type. TimersManager.Load takes that as nothing
    /// stored and builds its entries from the table.
    /// </summary>
    public T GetObject<T>(string key, T? defaultValue = default) => default!;

    public void SetObject<T>(string key, T value) { }

    public bool Has(string key) => false;

    public void Delete(string key) { }

    public void Mended(string key, string why) { }

    public void Save() { }

    /// <summary>
    /// The one member that raises instead of doing nothing.
    /// </summary>
    public void Load() => throw new NotImplementedException("This service has nowhere to load from.");

    public void Clear() { }
}
