using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>
/// Somewhere to open a window for a test that draws: the display that the tests were started on, or else an X server
/// in memory of the test's own, so that the drawing is tested wherever the tests run.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process? _server;

    public VirtualScreen()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return;

        // It writes the number that it took once it is ready for windows.
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", "-displayfd 1 -nolisten tcp -screen 0 1280x720x24")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        _server.BeginErrorReadLine();
        var display = $":{_server.StandardOutput.ReadLine()}";
        // The window library reads the process's own environment, which the runtime's copy does not reach.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        _ = setenv("DISPLAY", display, 1);
    }

    public void Dispose()
    {
        if (_server is null)
            return;
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);
}
