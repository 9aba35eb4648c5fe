using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>
/// Keeps the library's chatter off the console. When it cannot open a window it only logs a line, and then goes on to
/// crash; so that line is where the process has to end.
/// </summary>
internal static unsafe class StartupWatch
{
    private static readonly string[] NoDisplay = ["Failed to initialize GLFW", "Failed to get primary monitor"];

    /// <summary>The numbers are the window system's: no OpenGL, not that version, no fitting pixel format.</summary>
    private static readonly string[] NoOpenGl =
    [
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "Failed to initialize Window",
    ];

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLogLine);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLogLine(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (Raylib.IsWindowReady())
            Log.Info(line);
        else if (NoDisplay.Any(line.Contains))
            GiveUp("a display to open its window on");
        else if (NoOpenGl.Any(line.Contains))
            GiveUp("a graphics driver with OpenGL 3.3");
    }

    private static void GiveUp(string lack)
    {
        var line = $"{Application.ProductName} needs {lack}, and could not find one.";
        Console.Error.WriteLine(line);
        MessageWindow.Alert(line);
        Environment.Exit(1);
    }
}
