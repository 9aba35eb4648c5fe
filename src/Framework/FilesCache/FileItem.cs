using Engine.Storage;

namespace Brimora.FilesCache;

/// <summary>What the cache's index knows of one file.</summary>
public sealed class FileItem
{
    public string Url = "";

    /// <summary>The name inside the cache's folder; empty until it is first saved.</summary>
    public string File = "";

    /// <summary>The caller's number for the content. Below 0, the copy is never used again.</summary>
    public int Version;

    public bool Encrypted;

    /// <summary>When it was last written, in seconds since 1601.</summary>
    public long Timestamp;

    /// <summary>The most seconds it may be kept; 0 is for ever.</summary>
    public long Lifetime;

    public static string Home => Path.Combine(Preferences.Folder, "Files");

    public string FullName => GetFullName(File);

    /// <summary>Never leads out of the cache's folder, whatever an index file says.</summary>
    public static string GetFullName(string name) => Path.Combine(Home, Path.GetFileName(name));
}

public sealed class FileContainer
{
    public List<FileItem> List = [];
}
