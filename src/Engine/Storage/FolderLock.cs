using System.Runtime.InteropServices;

namespace Engine.Storage;

/// <summary>
/// Keeps a second copy of the game off the data folder for as long as it is held. Elsewhere than on Windows it is the
/// system's own lock on the folder itself: the runtime can be told to skip its file locks, and a read-only folder has no
/// room for a lock file. Where the file system cannot lock a folder, and on Windows, a lock file does.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;

    private int _descriptor = -1;
    private readonly FileStream? _file;

    /// <exception cref="StorageUnavailableException">Another copy holds it.</exception>
    /// <exception cref="IOException">The folder cannot be locked.</exception>
    public FolderLock(string folder)
    {
        if (OperatingSystem.IsWindows() || (_descriptor = LockFolder(folder)) < 0)
            _file = LockFile(Path.Combine(folder, "save.lock"));
    }

    /// <summary>
    /// The lock holds the folder itself, wherever it goes; one moved away during play leaves the game saving to a new
    /// folder of that name, which another copy could take as free. So before each save the lock follows the name: the
    /// folder that now stands there is locked in its place, unless another copy has it first.
    /// </summary>
    /// <returns>Whether the folder at the name was another than the one held, and is held now.</returns>
    /// <exception cref="IOException">Another copy of the game holds the folder that now stands there.</exception>
    public bool Follow(string folder)
    {
        if (
            _descriptor < 0
            || !OperatingSystem.IsLinux()
            || Identity(folder) is not { } now
            || now == Identity(_descriptor)
        )
            return false;
        int fresh;
        try
        {
            fresh = LockFolder(folder);
        }
        catch (StorageUnavailableException taken)
        {
            throw new IOException($"another copy of the game has taken {folder} since this one began", taken);
        }
        if (fresh < 0)
            return false;
        _ = Close(Interlocked.Exchange(ref _descriptor, fresh));
        return true;
    }

    public void Dispose()
    {
        _file?.Dispose();
        // Closing the descriptor lets go of the lock; closed twice, the number might be another file's by then.
        if (Interlocked.Exchange(ref _descriptor, -1) is >= 0 and var descriptor)
            _ = Close(descriptor);
    }

    private static FileStream? LockFile(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException cause) when (File.Exists(path))
        {
            throw AlreadyRunning(cause);
        }
        catch (UnauthorizedAccessException) when (!File.Exists(path))
        {
            // A folder nobody may write to cannot be harmed by a second copy, which could not save either.
            return null;
        }
    }

    private static int LockFolder(string folder)
    {
        // Not inherited, or a browser that the game opened would hold the folder after the game had gone.
        var closeOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
        var descriptor = Open(folder, closeOnExec);
        if (descriptor < 0)
            throw Failure("open", folder);
        if (Flock(descriptor, LockExclusive | LockWithoutWaiting) == 0)
            return descriptor;

        var error = Marshal.GetLastPInvokeError();
        _ = Close(descriptor);
        var wouldBlock = OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 35 : 11;
        if (error == wouldBlock)
            throw AlreadyRunning(new IOException(Marshal.GetPInvokeErrorMessage(error)));
        // Some network and user-space file systems lock only files open for writing, or nothing at all.
        return -1;
    }

    /// <summary>
    /// The device and file number of a folder, which tell one folder from another of the same name; null where the C
    /// library does not say. Both are the first two fields of what it answers on each kind of Linux that the game runs on.
    /// </summary>
    private static (ulong, ulong)? Identity(string folder) => Identity(buffer => Stat(folder, buffer));

    private static (ulong, ulong)? Identity(int descriptor) => Identity(buffer => StatOpen(descriptor, buffer));

    private static (ulong, ulong)? Identity(Func<byte[], int> stat)
    {
        var buffer = new byte[256];
        try
        {
            return stat(buffer) == 0 ? (BitConverter.ToUInt64(buffer, 0), BitConverter.ToUInt64(buffer, 8)) : null;
        }
        catch (EntryPointNotFoundException)
        {
            // An older C library has these under other names only; the folder then stays locked as it was.
            return null;
        }
    }

    private static StorageUnavailableException AlreadyRunning(Exception cause) =>
        new(new("Failure.AlreadyRunning"), cause);

    private static IOException Failure(string what, string folder) =>
        new($"Cannot {what} {folder}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(int descriptor, int operation);

    [DllImport("libc", EntryPoint = "stat", SetLastError = true)]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] buffer);

    [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static extern int StatOpen(int descriptor, [Out] byte[] buffer);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
