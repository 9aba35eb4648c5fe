using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Engine.Storage;

namespace Brimora.Persistence.Packed;

/// <summary>
/// Keeps its entries in memory as bytes, and saves them all as one text under a single key of another store. A number
/// that is missing, and asked for without a default, is the lowest of its type.
/// </summary>
public abstract class PackedDataService(string entryName, IDataService service) : IDataService
{
    private readonly Dictionary<string, byte[]> _db = [];

    public string GetString(string key) => GetString(key, null!);

    public string GetString(string key, string defaultValue) =>
        Read(key) is { } bytes ? Encoding.UTF8.GetString(bytes) : defaultValue;

    public void SetString(string key, string value) => Write(key, Encoding.UTF8.GetBytes(value));

    public int GetInt(string key) => GetInt(key, int.MinValue);

    public int GetInt(string key, int defaultValue) =>
        Read(key) is { } bytes ? BinaryPrimitives.ReadInt32LittleEndian(bytes) : defaultValue;

    public void SetInt(string key, int value) => WriteNumber(key, value);

    public long GetLong(string key) => GetLong(key, long.MinValue);

    public long GetLong(string key, long defaultValue) =>
        Read(key) is { } bytes ? BinaryPrimitives.ReadInt64LittleEndian(bytes) : defaultValue;

    public void SetLong(string key, long value) => WriteNumber(key, value);

    public float GetFloat(string key) => GetFloat(key, float.MinValue);

    public float GetFloat(string key, float defaultValue) =>
        Read(key) is { } bytes ? BinaryPrimitives.ReadSingleLittleEndian(bytes) : defaultValue;

    public void SetFloat(string key, float value) => WriteNumber(key, BitConverter.SingleToInt32Bits(value));

    public bool GetBool(string key, bool defaultValue = false) => Read(key) is { } bytes ? bytes[0] != 0 : defaultValue;

    public void SetBool(string key, bool value) => Write(key, [value ? (byte)1 : (byte)0]);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public T? GetObject<T>(string key, T? defaultValue = default) =>
        GetString(key) is { Length: > 0 } json ? Json.Read<T>(json) ?? defaultValue : defaultValue;

    public void SetObject<T>(string key, T value) => SetString(key, Json.Write(value));

    public bool Has(string key) => _db.ContainsKey(Encode(key));

    public void Delete(string key) => _db.Remove(Encode(key));

    /// <summary>Told to the store that keeps the packed entries, which keeps what it holds.</summary>
    public void Mended(string key, string why) => service.Mended(key, why);

    /// <summary>The other store keeps its copy until the next <see cref="Save"/>.</summary>
    public void Clear() => _db.Clear();

    public virtual void Save()
    {
        var record = new Dictionary { Keys = [.. _db.Keys], Values = [.. _db.Values.Select(Convert.ToBase64String)] };
        service.SetString(entryName, Convert.ToBase64String(Seal(Encoding.UTF8.GetBytes(Json.Write(record)))));
        service.Save();
    }

    /// <summary>Lays the saved entries over those in memory. A damaged text is logged and changes nothing.</summary>
    public void Load()
    {
        if (!service.Has(entryName))
            return;

        try
        {
            var json = Encoding.UTF8.GetString(Unseal(Convert.FromBase64String(service.GetString(entryName))));
            if (Json.Read<Dictionary>(json) is not { Keys: { } keys, Values: { } values } || keys.Count != values.Count)
                throw new FormatException($"\"{entryName}\" does not pair its keys and values.");

            foreach (var (key, value) in keys.Zip(values.ConvertAll(Convert.FromBase64String)))
                _db[key] = value;
        }
        catch (Exception failure)
            when (failure is FormatException or JsonException or CryptographicException or ArgumentException)
        {
            Log.Error(failure.Message);
        }
    }

    /// <summary>Hides each key and value. Applied twice, it must give the bytes back.</summary>
    protected virtual byte[] Mask(byte[] bytes) => bytes;

    /// <summary>Hides the packed text as a whole.</summary>
    protected virtual byte[] Seal(byte[] plain) => plain;

    protected virtual byte[] Unseal(byte[] hidden) => hidden;

    private string Encode(string key) => Convert.ToBase64String(Mask(Encoding.UTF8.GetBytes(key)));

    private byte[]? Read(string key) => _db.TryGetValue(Encode(key), out var stored) ? Mask(stored) : null;

    private void Write(string key, byte[] value) => _db[Encode(key)] = Mask(value);

    private void WriteNumber<T>(string key, T value)
        where T : IBinaryInteger<T>
    {
        var bytes = new byte[value.GetByteCount()];
        value.WriteLittleEndian(bytes);
        Write(key, bytes);
    }

    private sealed class Dictionary
    {
        public List<string> Keys = [];
        public List<string> Values = [];
    }
}
