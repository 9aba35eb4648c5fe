using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using Engine.Storage;

namespace Brimora.Persistence;

/// <summary>
/// The text forms of numbers and records, over any store of texts. A stored value that does not read gives the
/// default and never an error, as callers expect; but a value lost so is progress lost, so the save as it was is kept
/// aside and the player told (<see cref="OnUnreadable"/>) before the default takes its place.
/// </summary>
public abstract class TextDataService : IDataService
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public string GetString(string key, string defaultValue = "") => Has(key) ? Read(key) : defaultValue;

    public abstract void SetString(string key, string value);

    public int GetInt(string key, int defaultValue = 0) =>
        !Has(key) ? defaultValue
        : int.TryParse(ReadNumber(key), Invariant, out var value) ? value
        : Unreadable(key, defaultValue, SetInt);

    public void SetInt(string key, int value) => SetLong(key, value);

    /// <summary>Text that is no number gives the default, told and kept aside: a count silently read as 0 is progress lost.</summary>
    public long GetLong(string key, long defaultValue = 0) =>
        !Has(key) ? defaultValue
        : long.TryParse(ReadNumber(key), Invariant, out var value) ? value
        : Unreadable(key, defaultValue, SetLong);

    public void SetLong(string key, long value) => SetString(key, value.ToString(Invariant));

    /// <summary>Also reads a decimal comma, which a store written under another culture may hold.</summary>
    public float GetFloat(string key, float defaultValue = 0) =>
        !Has(key) ? defaultValue
        : float.TryParse(ReadNumber(key).Replace(',', '.'), NumberStyles.Float, Invariant, out var value) ? value
        : Unreadable(key, defaultValue, SetFloat);

    public void SetFloat(string key, float value) => SetString(key, value.ToString("G7", Invariant));

    public bool GetBool(string key, bool defaultValue = false) => Has(key) ? GetLong(key) == 1 : defaultValue;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>A record that cannot be read is as good as none: the game goes on without it.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public T? GetObject<T>(string key, T? defaultValue = default)
    {
        if (GetString(key) is not { Length: > 0 } text)
            return defaultValue;
        try
        {
            return Json.Read<T>(text) ?? defaultValue;
        }
        catch (JsonException broken)
        {
            return Unreadable(
                key,
                defaultValue,
                defaultValue is null ? (_, _) => Delete(key) : SetObject,
                broken.Message
            );
        }
    }

    public void SetObject<T>(string key, T value) => SetString(key, Json.Write(value));

    public void Mended(string key, string why)
    {
        Log.Warning($"The saved {key} {why}; it is mended.");
        OnUnreadable();
    }

    public abstract bool Has(string key);

    public abstract void Delete(string key);

    public abstract void Save();

    public virtual void Load() { }

    public abstract void Clear();

    /// <summary>Called only for a key that is there.</summary>
    protected abstract string Read(string key);

    /// <summary>Told of a stored value that cannot be read, before anything is written over it.</summary>
    protected virtual void OnUnreadable() { }

    /// <summary>
    /// Once the save as it was is kept and the player told, the value is stored as it was read, or dropped when it was
    /// read as none: left as it was, a value that nothing writes again, such as a setting never changed or a statistic
    /// kept until a death, would be told of, and kept aside once more, at every start.
    /// </summary>
    private T Unreadable<T>(string key, T defaultValue, Action<string, T> store, string why = "not a number")
    {
        Log.Warning($"The saved {key} cannot be read ({why}); it starts afresh.");
        OnUnreadable();
        store(key, defaultValue);
        Save();
        return defaultValue;
    }

    private string ReadNumber(string key) => Read(key) is { Length: > 0 } text ? text : "0";
}
