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

    private static StorageUnavailableException AlreadyRunning(Exception cause) =>
        new(new("Failure.AlreadyRunning"), cause);

    private static IOException Failure(string what, string folder) =>
        new($"Cannot {what} {folder}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(int descriptor, int operation);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
