using System.Diagnostics.CodeAnalysis;

namespace Brimora.Persistence;

/// <summary>
/// Everything the game keeps between runs, as text by case-sensitive key. A default is given only for a missing key:
/// an empty text reads as 0. An int or a float that is no number, and a record that cannot be read, are taken as missing
/// and logged as a warning: one broken value in a save must not stop the game. Once the save as it was has been kept,
/// such a value is stored as it was read, so that it is told of once.
/// </summary>
public interface IDataService
{
    string GetString(string key) => GetString(key, "");
    string GetString(string key, string defaultValue);
    void SetString(string key, string value);

    int GetInt(string key) => GetInt(key, 0);
    int GetInt(string key, int defaultValue);
    void SetInt(string key, int value);

    long GetLong(string key) => GetLong(key, 0);
    long GetLong(string key, long defaultValue);
    void SetLong(string key, long value);

    float GetFloat(string key) => GetFloat(key, 0);
    float GetFloat(string key, float defaultValue);
    void SetFloat(string key, float value);

    bool GetBool(string key, bool defaultValue = false);
    void SetBool(string key, bool value);

    /// <summary>A new record on every call. An empty text gives the default too.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    T? GetObject<T>(string key, T? defaultValue = default);
    void SetObject<T>(string key, T value);

    bool Has(string key);
    void Delete(string key);

    /// <summary>
    /// A record read whole holds what cannot stand, and its reader mends it: as for a value that cannot be read, it is
    /// logged, the save as it was kept, and the player told.
    /// </summary>
    /// <param name="why">What the record holds, said after its key.</param>
    void Mended(string key, string why);

    /// <summary>Makes every write so far durable, whoever made it.</summary>
    void Save();

    void Load();
    void Clear();
}
