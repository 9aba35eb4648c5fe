/*
 * Fetches a file's bytes through routines that the caller runs, starting with Load(). A record
 * with no stored file is only downloaded; one that has a file still tries the network first and
 * reads the disk if that fails. Downloads are saved through FileDatabase, then handed over by
 * Deliver, as disk copies are. Set Callback before the bytes arrive, as it is not called for
 * earlier ones.
 */
using Brimora.Utils;
using Engine.Network;
using Engine.Routines;

namespace Brimora.FilesCache;

/// <summary>Fetches one address, and falls back on the cached copy when it cannot. If both fail it is never done.</summary>
public sealed class FileLoader(FileItem item)
{
    /// <summary>
    /// With version 2 cached, a request for 3 keeps the new item, whose empty File sends Load()
    /// straight to Download; a request for 1 takes the cached record.
    /// </summary>
    private readonly FileItem _item =
        FileDatabase.Cached(item.Url) is { } cached && cached.Version >= item.Version ? cached : item;

    public FileLoader(string url, int version)
        : this(new FileItem { Url = url, Version = version }) { }

    public Action<byte[]>? Callback { get; set; }
    public byte[]? Data { get; private set; }
    public float Progress => IsDone() ? 1 : 0;

    public bool IsDone() => Data is not null;

    public IEnumerator<Wait> Load()
    {
        if (_item.File == "")
        {
            D.Log("Load - 1");
            yield return Wait.For(Download());
        }
        else if (_item.Version >= 0)
        {
            D.Log("Load - 2");
            yield return Wait.For(DownloadNewVersion(_item));
        }
        else
        {
            D.Log("Load - 3");
            // Leaves the name in _item.File, so the download is written under it again and Save
            // puts the record back in the index.
            FileDatabase.Delete(_item, andFile: true);
            yield return Wait.For(Download());
        }
    }

    public IEnumerator<Wait> Download()
    {
        D.Log("Download - 0");
        var request = WebRequest.Get(_item.Url);
        yield return request.Done;

        if (request.Error is null)
            Keep(_item, request.Bytes);
        else
            D.Log($"Url:{_item.Url}\nError:{request.Error}");
    }

    public IEnumerator<Wait> DownloadNewVersion(FileItem record)
    {
        D.Log("DownloadNewVersion - 0");
        var request = Application.IsNetworkReachable ? WebRequest.Get(record.Url) : null;
        if (request is not null)
            yield return request.Done;

        if (request is { Error: null })
            Keep(record, request.Bytes);
        else
            yield return Wait.For(Load(record));
    }

    /// <summary>From the disk; a copy that is gone or unreadable is forgotten and fetched again.</summary>
    public IEnumerator<Wait> Load(FileItem record)
    {
        var isOnDisk = File.Exists(record.FullName);
        if (isOnDisk)
        {
            var request = WebRequest.Get(new Uri(record.FullName).AbsoluteUri);
            yield return request.Done;
            if (request.Error is null)
            {
                // The request returns the bytes as stored, so an encrypted record must be
                // unscrambled here.
                Deliver(FileDatabase.Load(record, request.Bytes));
                yield break;
            }
            D.Error("Url:", record.Url, "\nError:", request.Error);
        }

        FileDatabase.Delete(record, andFile: isOnDisk);
        yield return Wait.For(Download());
    }

    private void Keep(FileItem record, byte[] bytes)
    {
        // A failed write is only logged by Save, so the bytes are delivered even when nothing was
        // cached.
        FileDatabase.Save(record, bytes, andUpdate: true);
        Deliver(bytes);
    }

    private void Deliver(byte[] bytes)
    {
        Data = bytes;
        Callback?.Invoke(bytes);
    }
}
