using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Driver;

/// <summary>A real HTTP server on this machine, which can also answer badly. An unknown path gets status 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]> _replies = [];

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        Task.Run(Answer);
    }

    public string Address { get; }

    /// <summary>The ways in which <see cref="Break"/> can make a request fail.</summary>
    public enum Failure
    {
        Refused,
        ErrorStatus,
        Cut,
        NotHttp,
    }

    /// <returns>The path's whole address.</returns>
    public string Serve(string path, byte[] body)
    {
        _replies[path] = [.. Head("200 OK", body.Length), .. body];
        return Address + path;
    }

    public string Serve(string path, string text) => Serve(path, Encoding.UTF8.GetBytes(text));

    public void Break(string path, Failure failure)
    {
        if (failure == Failure.Refused)
            Dispose();
        _replies[path] = failure switch
        {
            Failure.ErrorStatus => [.. Head("500 Internal Server Error", 3), .. "123"u8],
            Failure.Cut => [.. Head("200 OK", 100), .. "123"u8],
            _ => [.. "\u0001\u0002 nonsense\r\n\r\n"u8],
        };
    }

    public void Dispose() => _listener.Dispose();

    private static byte[] Head(string status, int length) =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n");

    // Ends with the exception that closing the listener raises.
    private async Task Answer()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            var request = new StreamReader(stream);
            var path = (await request.ReadLineAsync())?.Split(' ')[1] ?? "";
            while (await request.ReadLineAsync() is { Length: > 0 }) { }
            await stream.WriteAsync(_replies.GetValueOrDefault(path) ?? Head("404 Not Found", 0));
        }
    }
}
