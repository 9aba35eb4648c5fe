using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

/// <summary>
/// What the game finds in the way of a file of its own. A link is only a name, so it goes and what it points at is left
/// alone; a folder, which may hold anything, is moved aside whole.
/// </summary>
public static class OwnFiles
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

    /// <summary>
    /// Writes a file of the game's own, such as a picture it keeps, as a new file: a file or a link already there goes
    /// first, so that a link planted in its place is never written through. A folder there stays, and the write fails.
    /// </summary>
    public static void WriteAnew(string path, byte[] content)
    {
        if (IsLink(path) || File.Exists(path))
            File.Delete(path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        file.Write(content);
    }

    /// <summary>Leaves a file or a link where it is, to be written over in one step; a folder gives way.</summary>
    public static void MoveFolderAside(string path)
    {
        if (Directory.Exists(path))
            Move(path, $"{path}.in-the-way-{DateTime.UtcNow.Ticks}");
    }

    /// <summary>
    /// What the file at the path holds, through links: null for more than <paramref name="most"/> bytes, and nothing for
    /// whatever is no file with something in it. It is opened first and then measured, so that what is measured is what
    /// is read; and opened without waiting, since a pipe would wait for a writer that never comes, before the game had a
    /// window. A pipe or a device shows no length, and is never read: a device could be read without end.
    /// </summary>
    public static byte[]? ReadAtMost(string path, int most)
    {
        using var handle = OpenToRead(path);
        if (handle is null || File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
            return [];
        var length = LengthOf(handle);
        if (length <= 0)
            return [];
        if (length > most)
            return null;

        // A file that has changed since it was measured reads as what it was cut to, which its checksum tells.
        var bytes = new byte[length];
        var read = 0;
        while (read < bytes.Length && RandomAccess.Read(handle, bytes.AsSpan(read), read) is > 0 and var count)
            read += count;
        return bytes[..read];
    }

    /// <summary>Nothing for a pipe, which has no length to show.</summary>
    private static long LengthOf(SafeFileHandle handle)
    {
        try
        {
            return RandomAccess.GetLength(handle);
        }
        catch (NotSupportedException)
        {
            return 0;
        }
    }

    /// <summary>Null where nothing can be read: no file there, or a link that leads nowhere or round to itself.</summary>
    private static SafeFileHandle? OpenToRead(string path)
    {
        if (OperatingSystem.IsWindows())
            try
            {
                return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            }
            catch (Exception gone)
                when (gone is FileNotFoundException or DirectoryNotFoundException
                    || gone is UnauthorizedAccessException && Directory.Exists(path)
                )
            {
                return null;
            }

        // The flags and the number of a link loop are the system's own.
        var (nonBlocking, closedOnExec, linkLoop) = OperatingSystem.IsLinux()
            ? (0x800, 0x80000, 40)
            : (0x4, 0x1000000, 62);
        var descriptor = Open(path, nonBlocking | closedOnExec);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        const int notPermitted = 1,
            noEntry = 2,
            noDevice = 6,
            denied = 13,
            notFolder = 20;
        var error = Marshal.GetLastPInvokeError();
        if (error is noEntry or notFolder or noDevice || error == linkLoop)
            return null;
        if (error is notPermitted or denied)
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        throw new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}", error);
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

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string existing,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name
    );
}
