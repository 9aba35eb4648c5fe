/*
 * Checks the file cache with a loopback server and real files on disk. FileLoader fetches a url at
 * a wanted version, and FileDatabase keeps the items and their index. Every host gets the same
 * _options, so Restart acts as a new run that must rebuild its state from what the last one left
 * on disk.
 */
using System.Text;
using Brimora.FilesCache;
using Driver;
using Engine.Storage;

namespace Framework.Tests.Library;

public sealed class FileCacheTests : IDisposable
{
    private readonly HostOptions _options = new();
    private readonly LoopbackServer _server = new();
    private TestHost _host;

    public FileCacheTests() => _host = new(_options);

    public void Dispose()
    {
        // Files outlive a host, so they are removed here and not in Restart, where the tests need
        // them.
        Directory.Delete(Preferences.Folder, recursive: true);
        _server.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData(LoopbackServer.Failure.Refused)]
    [InlineData(LoopbackServer.Failure.ErrorStatus)]
    [InlineData(LoopbackServer.Failure.Cut)]
    [InlineData(LoopbackServer.Failure.NotHttp)]
    public void A_failed_download_gives_the_cached_copy_and_loses_nothing(LoopbackServer.Failure failure)
    {
        var url = _server.Serve("/chart", "old chart");
        Assert.Equal("old chart", Fetch(url, version: 5));
        Restart();
        _server.Break("/chart", failure);

        // The cached 5 is new enough for a request for 3 but not for 7, which therefore delivers
        // nothing.
        Assert.Equal("old chart", Fetch(url, version: 3));
        Assert.Null(Fetch(url, version: 7));
        Assert.True(FileDatabase.Cached(url, 5) && FileDatabase.Exists(url));
    }

    [Fact]
    public void A_newer_version_replaces_the_older_and_its_file()
    {
        var url = _server.Serve("/chart", "old chart");
        Fetch(url, version: 5);
        // Read before the update, since Cached gives the new item afterwards.
        var oldFile = FileDatabase.Cached(url)!.FullName;

        _server.Serve("/chart", "new chart");
        Assert.Equal("new chart", Fetch(url, version: 7));
        Restart();

        Assert.Equal(7, Assert.Single(FileDatabase.Container.List).Version);
        Assert.False(File.Exists(oldFile));
    }

    [Fact]
    public void Scrambled_bytes_of_every_value_come_back_and_the_callers_are_untouched()
    {
        // Dividing by 16 gives each byte value from 0 to 255 in a run of sixteen.
        byte[] bytes = [.. Enumerable.Range(0, 4096).Select(i => (byte)(i / 16))];
        // Save gets a copy, so that scrambling in place would show up against bytes.
        byte[] given = [.. bytes];

        FileDatabase.Save("secret", given, andUpdate: true);
        Restart();

        Assert.Equal(bytes, given);
        Assert.NotEqual(bytes, File.ReadAllBytes(FileDatabase.Cached("secret")!.FullName));
        Assert.Equal(bytes, FileDatabase.Load(FileDatabase.Cached("secret")!));
    }

    [Fact]
    public void Opening_forgets_what_is_gone_or_too_old_and_survives_a_garbled_index()
    {
        FileDatabase.Save(new FileItem { Url = "brief", Lifetime = 60 }, [1], andUpdate: false);
        FileDatabase.Save("gone", [2], andUpdate: true);
        FileDatabase.Save("kept", [3], andUpdate: true);
        File.Delete(FileDatabase.Cached("gone")!.FullName);
        // Outlasts the lifetime of 60, so "brief" expires, while "gone" has lost its file and only
        // "kept" is left.
        _host.Wait(62);
        Restart();

        var kept = Assert.Single(FileDatabase.Container.List);
        Assert.Equal("kept", kept.Url);

        // Single also proves that just two files remain, the one of "kept" and the index, so the
        // expired file was deleted.
        File.WriteAllText(Directory.GetFiles(FileItem.Home).Single(file => file != kept.FullName), "garbled");
        Restart();
        Assert.Empty(FileDatabase.Container.List);
        Assert.Contains("[FileDatabase.Load] Error when parsing JSON", _host.TakeErrors());
    }

    private void Restart()
    {
        _host.Dispose();
        _host = new(_options);
    }

    /// <summary>
    /// Null means that the callback did not run.
    /// </summary>
    private string? Fetch(string url, int version)
    {
        string? delivered = null;
        _host.Finish(
            new FileLoader(url, version) { Callback = bytes => delivered = Encoding.UTF8.GetString(bytes) }.Load()
        );
        return delivered;
    }
}
