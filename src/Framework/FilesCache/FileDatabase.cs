using System.Text;
using System.Text.Json;
using Brimora.Toolbox;
using Engine.Storage;

namespace Brimora.FilesCache;

/// <summary>Downloaded files under random names, with a scrambled index that finds them by address.</summary>
public static class FileDatabase
{
    private const int NameLength = 32;
    private const int ExtensionLength = 8;

    private static readonly PerRun<FileContainer?> Self = new();

    public static FileContainer Container => Self.Value ?? Open();

    private static FileItem IndexFile => new() { File = IndexName(), Encrypted = true };
    private static long Now => Time.UtcNow.ToFileTimeUtc() / TimeSpan.TicksPerSecond;

    public static FileItem? Cached(string url) => Container.List.Find(item => item.Url == url);

    public static bool Cached(string url, int version) => Cached(url)?.Version == version;

    public static bool Exists(string url) => File.Exists(Cached(url)?.FullName);

    /// <summary>
    /// Once the file is written, it takes the place of any older one from the same address. Kept beside it, the older
    /// record would be the one that a look-up by address finds first, so every later fetch would start yet another file.
    /// </summary>
    public static void Save(FileItem item, byte[] data, bool andUpdate)
    {
        if (item.File == "")
            item.File = UniqueName();
        if (!Write(item, data))
            return;

        foreach (var older in Container.List.FindAll(other => other.Url == item.Url && other.File != item.File))
            Forget(older, andFile: true);
        if (!Container.List.Exists(other => other.File == item.File))
            Container.List.Add(item);
        if (andUpdate)
            Save();
    }

    public static void Save(string url, byte[] data, bool andUpdate)
    {
        if (Cached(url) is { } item)
            Save(item, data, andUpdate);
        else
            Save(url, 0, data, encrypted: true);
    }

    public static void Save(string url, int version, byte[] data, bool encrypted) =>
        Save(
            new FileItem
            {
                Url = url,
                Version = version,
                Encrypted = encrypted,
            },
            data,
            andUpdate: true
        );

    /// <summary>Writes the index.</summary>
    public static void Save() => Write(IndexFile, Encoding.UTF8.GetBytes(Json.Write(Container)));

    /// <summary>Null when the file is gone.</summary>
    public static byte[]? Load(FileItem item) =>
        File.Exists(item.FullName) ? Load(item, File.ReadAllBytes(item.FullName)) : null;

    /// <summary>The content of a file that the caller has read itself.</summary>
    public static byte[] Load(FileItem item, byte[] stored) => Scrambled(item, stored, P);

    public static void Delete(FileItem item, bool andFile)
    {
        Forget(item, andFile);
        Save();
    }

    public static string UniqueName()
    {
        string name;
        do name = StringRandom.Filename(NameLength, ExtensionLength);
        while (File.Exists(FileItem.GetFullName(name)));
        return name;
    }

    /// <summary>A scrambled or unscrambled copy: the caller may still hand its own bytes on, as they came.</summary>
    public static byte[] Secure(byte[] value, string password, string offset, Func<byte, char, char, byte> q) =>
        [.. value.Select((each, i) => q(each, password[i % password.Length], offset[i % offset.Length]))];

    // Both wrap at 256, not 255: wrapping at 255 folds two bytes into one, and such a file would not read back whole.
    public static byte Q(byte a, char b, char c) => (byte)((a ^ b) + c);

    public static byte P(byte a, char b, char c) => (byte)(b ^ (a - c));

    private static byte[] Scrambled(FileItem item, byte[] data, Func<byte, char, char, byte> q) =>
        item.Encrypted && item.File.Split('.') is [var password, var offset] ? Secure(data, password, offset, q) : data;

    // Derived anew in every run, so that nothing on disk says which file is the index.
    private static string IndexName()
    {
        var seed = Application.Identifier;
        while (seed.Length < NameLength)
            seed += seed;

        var name = StringRandom.Secure(seed[..NameLength], seed[2..18], Application.CompanyName, StringRandom.Q);
        return $"{name}.{StringRandom.Secure(seed[8..16], seed[16..28], Application.ProductName, StringRandom.P)}";
    }

    private static FileContainer Open()
    {
        var index = Self.Value = ReadIndex();
        foreach (var item in index.List.FindAll(IsSpent))
            Delete(item, andFile: true);
        return index;
    }

    private static bool IsSpent(FileItem item) =>
        !File.Exists(item.FullName) || item.Lifetime > 0 && item.Lifetime < Now - item.Timestamp;

    private static FileContainer ReadIndex()
    {
        try
        {
            var index = Load(IndexFile) is { Length: > 0 } bytes
                ? Json.Read<FileContainer>(Encoding.UTF8.GetString(bytes))
                : null;
            return index is { List: not null } ? index : new();
        }
        catch (JsonException failure)
        {
            Log.Error("[FileDatabase.Load] Error when parsing JSON");
            Log.Error(failure.Message);
            return new();
        }
    }

    private static void Forget(FileItem item, bool andFile)
    {
        if (andFile && File.Exists(item.FullName))
            File.Delete(item.FullName);
        Container.List.Remove(item);
    }

    private static bool Write(FileItem item, byte[] data)
    {
        try
        {
            Directory.CreateDirectory(FileItem.Home);
            OwnFiles.WriteAnew(item.FullName, Scrambled(item, data, Q));
            item.Timestamp = Now;
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Exception {failure.Message}");
            return false;
        }
    }
}
