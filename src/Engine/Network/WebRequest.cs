using System.Text;
using Engine.Routines;

namespace Engine.Network;

/// <summary>One GET of a web or file address, for a routine to yield. It never throws: a failure is its <see cref="Error"/>.</summary>
public sealed class WebRequest
{
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(30) };

    private readonly Task<byte[]> _reply;

    private WebRequest(string url) => _reply = Task.Run(() => Fetch(url));

    public Wait Done => Wait.Until(() => _reply.IsCompleted);

    /// <summary>Null unless the request has failed.</summary>
    public string? Error => _reply.IsCanceled ? "The request timed out." : _reply.Exception?.InnerException?.Message;

    public bool IsDone => _reply.IsCompleted;
    public byte[] Bytes => _reply.IsCompletedSuccessfully ? _reply.Result : [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    public static WebRequest Get(string url) => new(url);

    private static Task<byte[]> Fetch(string url) =>
        new Uri(url) is { IsFile: true } file ? File.ReadAllBytesAsync(file.LocalPath) : Client.GetByteArrayAsync(url);
}
