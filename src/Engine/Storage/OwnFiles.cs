using System.Runtime.InteropServices;

namespace Engine.Storage;

/// <summary>
/// What the game finds in the way of a file of its own. A link is only a name, so it goes and what it points at is left
/// alone; a folder, which may hold anything, is moved aside whole.
/// </summary>
internal static class OwnFiles
{
    /// <summary>Whether a file, a folder or a link, even one to nothing, stands at the path.</summary>
    public static bool AnythingAt(string path) => File.Exists(path) || Directory.Exists(path) || IsLink(path);

    /// <summary>Gives the thing at the path another name beside it; a link to a folder just goes.</summary>
    public static void Move(string path, string place)
    {
        if (Directory.Exists(path) && !IsLink(path))
            Directory.Move(path, place);
        else if (Directory.Exists(path))
            File.Delete(path);
        else
            File.Move(path, place);
    }

    /// <summary>Makes room for a file that is about to be created anew.</summary>
    public static void ClearWay(string path)
    {
        if (Directory.Exists(path))
            MoveFolderAside(path);
        else
            File.Delete(path);
    }

    /// <summary>Leaves a file or a link where it is, to be written over in one step; a folder gives way.</summary>
    public static void MoveFolderAside(string path)
    {
        if (Directory.Exists(path))
            Move(path, $"{path}.in-the-way-{DateTime.UtcNow.Ticks}");
    }

    /// <summary>
    /// What the file at the path holds, through links: null for more than <paramref name="most"/> bytes, and nothing for
    /// whatever is no file with something in it. A pipe or a device has no length to show, and is never opened: it
    /// could wait for a writer that never comes, or be read without end, before the game had a window.
    /// </summary>
    public static byte[]? ReadAtMost(string path, int most)
    {
        try
        {
            var file = new FileInfo(path) is { LinkTarget: not null } link ? Target(link) : new FileInfo(path);
            if (file is not { Exists: true, Length: > 0 and var length })
                return [];
            if (length > most)
                return null;

            // A file that has changed since it was measured reads as what it was cut to, which its checksum tells.
            var bytes = new byte[length];
            using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
            return bytes[..stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
            return [];
        }
    }

    private static FileInfo? Target(FileInfo link)
    {
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        }
        catch (IOException)
        {
            // A link that leads round to itself leads to nothing.
            return null;
        }
    }

    /// <summary>
    /// A second name for the file, which keeps what it holds while the first is replaced; a copy where the file system
    /// has no second names. Neither is ever half there under its name: it is made aside and then renamed. A link's
    /// second name would be one more link, to what may be about to change, so what it leads to is copied.
    /// </summary>
    public static void Duplicate(string path, string copy)
    {
        var making = copy + ".tmp";
        ClearWay(making);
        if (IsLink(path) || !TryLink(path, making))
        {
            File.Copy(path, making);
            using var written = new FileStream(making, FileMode.Open, FileAccess.ReadWrite);
            written.Flush(flushToDisk: true);
        }
        File.Move(making, copy, overwrite: true);
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    private static bool TryLink(string path, string name)
    {
        if (OperatingSystem.IsWindows())
            return false;
        try
        {
            return Link(path, name) == 0;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string existing,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name
    );
}
