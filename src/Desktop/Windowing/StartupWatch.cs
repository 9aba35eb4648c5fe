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
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLogLine);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLogLine(int level, sbyte* format, sbyte* arguments)
    {
        var lack = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" =>
                "a display to open its window on",
            "GLFW: Failed to initialize Window" => "a graphics driver with OpenGL 3.3",
            _ => null,
        };
        if (lack is null)
            return;

        Console.Error.WriteLine($"{Application.ProductName} needs {lack}, and could not find one.");
        Environment.Exit(1);
    }
}
