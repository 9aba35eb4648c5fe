using System.Globalization;
using System.Runtime.InteropServices;
using Brimora.Localization;
using Brimora.Localization.Data;
using Engine.Data;
using Engine.Diagnostics;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>A small window that says why the game cannot go on, until the player closes it or presses a key.</summary>
internal static class MessageWindow
{
    private const uint ErrorIcon = 0x10;

    /// <summary>For the console and the log, which stay in one language.</summary>
    public static string InEnglish(Sentence sentence) => Words(sentence.Key, Language.English, sentence.Values);

    /// <summary>
    /// For a failure that ends the process as soon as this returns, when the game's window cannot be borrowed to say so.
    /// Only Windows needs it: a program started there from its folder has no console to read the line on.
    /// </summary>
    public static void Alert(Sentence sentence)
    {
        if (!OperatingSystem.IsWindows())
            return;
        var language = LanguageOf(CultureInfo.CurrentUICulture.Name);
        _ = MessageBoxW(0, Words(sentence.Key, language, sentence.Values), Words("Failure.Title", language), ErrorIcon);
    }

    /// <summary>The same, for a line that is only in English, before the game has read its texts.</summary>
    public static void Alert(string line)
    {
        if (OperatingSystem.IsWindows())
            _ = MessageBoxW(0, line, Application.ProductName, ErrorIcon);
    }

    /// <summary>In the player's language, as far as the game has it, until it is closed or <paramref name="goes"/>.</summary>
    public static void Show(Sentence sentence, Func<bool> goes)
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            return;

        var language = LanguageOf(CultureInfo.CurrentUICulture.Name);

        var (png, height) = MessagePicture.Paint(
            Words("Failure.Title", language),
            Words(sentence.Key, language, sentence.Values),
            Words("Failure.Close", language)
        );
        StartupWatch.Install();
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
        Raylib.InitWindow(MessagePicture.Width, height, Application.ProductName);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(30);
        var image = Raylib.LoadImageFromMemory(".png", png);
        var picture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        while (!goes() && !Raylib.WindowShouldClose() && Raylib.GetKeyPressed() == 0 && !Raylib.IsMouseButtonPressed(0))
        {
            Raylib.BeginDrawing();
            Raylib.DrawTexture(picture, 0, 0, Raylib_cs.Color.White);
            Raylib.EndDrawing();
        }
        Raylib.UnloadTexture(picture);
        Raylib.CloseWindow();
    }

    /// <summary>
    /// The English of these messages as the program was built with it. A damaged data folder may be why the game
    /// stopped, so the words that say so cannot all come from there.
    /// </summary>
    private static PlainLocalizationData BuiltIn =>
        field ??= TextFiles.ReadEnglish(
            "failure.yaml",
            new StreamReader(typeof(MessageWindow).Assembly.GetManifestResourceStream("failure.yaml")!).ReadToEnd()
        );

    private static Language LanguageOf(string culture) =>
        Texts()?.Languages.Contains(SystemLanguage.Of(culture)) == true ? SystemLanguage.Of(culture) : Language.English;

    /// <summary>In the data folder's words where it has them, else in the program's own English.</summary>
    private static string Words(string key, Language language, params string[] values) =>
        Filled(Texts()?.Find(key)?.Get(language), values)
        ?? Filled(BuiltIn.Find(key)?.Get(Language.English), values)
        ?? new Sentence(key, values).ToString();

    /// <summary>Null for no text, or one with places that the sentence does not fill, as a damaged file may hold.</summary>
    private static string? Filled(string? text, string[] values)
    {
        if (text is not { Length: > 0 })
            return null;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>A damaged data folder may be why the game stopped, so it may not be readable either.</summary>
    private static PlainLocalizationData? Texts()
    {
        try
        {
            return TextFiles.Shipped;
        }
        catch (Exception failure) when (failure is TableException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [DllImport("user32.dll", CharSet = CharSet.Unicode)]
    private static extern int MessageBoxW(nint owner, string text, string caption, uint type);
}
