using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Desktop.Windowing;

/// <summary>A small window that says why the game cannot go on, until the player closes it or presses a key.</summary>
internal static class MessageWindow
{
    private const int Width = 760;
    private const int Height = 220;
    private const int Margin = 32;
    private const int FontSize = 20;
    private const int LineHeight = 28;

    public static void Show(string sentence)
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            return;

        StartupWatch.Install();
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
        Raylib.InitWindow(Width, Height, Application.ProductName);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(30);
        var lines = Wrapped(sentence);
        while (!Raylib.WindowShouldClose() && Raylib.GetKeyPressed() == 0 && !Raylib.IsMouseButtonPressed(0))
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(24, 58, 74, 255));
            for (var i = 0; i < lines.Count; i++)
                Raylib.DrawText(lines[i], Margin, Margin + i * LineHeight, FontSize, new Color(250, 240, 220, 255));
            Raylib.DrawText(
                "Press any key to close.",
                Margin,
                Height - Margin - FontSize,
                FontSize,
                new Color(240, 196, 90, 255)
            );
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
    }

    private static List<string> Wrapped(string sentence)
    {
        var lines = new List<string> { "" };
        foreach (var word in sentence.Split(' '))
        {
            var longer = lines[^1].Length == 0 ? word : $"{lines[^1]} {word}";
            if (lines[^1].Length > 0 && Raylib.MeasureText(longer, FontSize) > Width - 2 * Margin)
                lines.Add(word);
            else
                lines[^1] = longer;
        }
        return lines;
    }
}
