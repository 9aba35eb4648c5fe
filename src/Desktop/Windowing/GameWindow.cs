using System.Diagnostics;
using Desktop.Audio;
using Desktop.Graphics;
using Desktop.Interface;
using Desktop.Rendering;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>
/// The native window, one to a process. It shows whichever game is running, and outlives it: <see cref="Run"/> plays
/// one to its end, and a tool may instead step its own and call <see cref="Present"/> or <see cref="Capture"/>.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const int MostFramesASecond = 60;
    private const int LeastWidth = 640;
    private const int LeastHeight = 480;
    private const int MaxGamepads = 4;
    private const float RumbleStrength = 0.6f;
    private const float RumbleSeconds = 0.25f;

    private readonly InputReader _input;
    private readonly Atlas _atlas = new();
    private readonly Renderer _renderer;
    private readonly InterfaceRenderer _interface;

    /// <summary>Made once, since a method handed on as a delegate is a new object each time.</summary>
    private readonly Action _gatherInterface;
    private bool _focused = true;
    private bool _minimised;

    /// <summary>With no display or no OpenGL 3.3 this says so and ends the process.</summary>
    /// <param name="paced">False draws as fast as it can, for timing frames and taking pictures.</param>
    public GameWindow(int width = 1280, int height = 720, bool paced = true)
    {
        StartupWatch.Install();
        NoiseTexture.StartMaking();

        // Left to itself, the library sleeps through being minimised, and the game would never hear of it.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;

        // Only macOS measures windows in points; elsewhere the library's own scaling would blur the picture.
        flags |= OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        flags |= paced ? ConfigFlags.VSyncHint : 0;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, Application.ProductName);
        Raylib.SetWindowMinSize(Math.Min(width, LeastWidth), Math.Min(height, LeastHeight));
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(paced ? MostFramesASecond : 0);
        if (paced && !OperatingSystem.IsMacOS())
            FitToMonitor(new(width, height));

        if (Gl.IsSoftware)
            NativeHeap.KeepFreedMemory();
        _input = new InputReader();
        _renderer = new Renderer();
        _interface = new(_atlas, texture => _renderer.TextureOf(texture).Id);
        _gatherInterface = _interface.Gather;
    }

    /// <summary>In real pixels.</summary>
    public Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Meshes and textures that the last frame drew, once the renderer has let go of the rest.</summary>
    public (int Meshes, int Textures) LiveResources()
    {
        _renderer.FreeUnused();
        return (_renderer.LiveMeshes, _renderer.LiveTextures);
    }

    /// <summary>Switched on, it times each pass of the frames that are drawn.</summary>
    public PassProfile Profile => _renderer.Profile;

    /// <summary>Switched on, it finds which copies the frames that are drawn hid wholly behind others.</summary>
    public HiddenCensus Census => _renderer.Census;

    /// <summary>Views drawn so far whose solids the second drawing thread took a share of; it may fail to start.</summary>
    public int SharedViews => _renderer.SharedViews;

    /// <summary>The options, with what this window can do for a game added.</summary>
    public HostOptions Hosting(HostOptions options) =>
        options with
        {
            ScreenSize = Size,
            Photographer = _renderer,
            TrimNativeHeap = NativeHeap.Trim,
        };

    /// <summary>Plays until the window is closed, the game quits or the caller asks. Disposing of the host raises the quit notice.</summary>
    /// <param name="afterStep">Runs after each step of the game, before its frame is drawn.</param>
    public void Run(Host host, Func<bool> stopAsked, Action? afterStep = null)
    {
        Application.UrlRequested += OpenUrl;
        Application.Copied += Raylib.SetClipboardText;
        Application.Vibrated += Rumble;
        using var speaker = Speaker.TryOpen();
        var frameStart = Stopwatch.GetTimestamp();
        while (!CloseRequested && !Application.QuitRequested && !stopAsked())
        {
            var seconds = (float)Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
            frameStart = Stopwatch.GetTimestamp();

            // The frame that hears of being minimised still runs; after it the game stands still, so nobody starves unseen.
            var wasMinimised = _minimised;
            ReadInput();
            if (!wasMinimised || !_minimised)
            {
                host.Step(seconds);
                afterStep?.Invoke();
            }
            speaker?.Update();
            Present();
        }
    }

    /// <summary>A hit felt in the hands: a short buzz of every game controller that is plugged in.</summary>
    private static void Rumble()
    {
        for (var pad = 0; pad < MaxGamepads; pad++)
            if (Raylib.IsGamepadAvailable(pad))
                Raylib.SetGamepadVibration(pad, RumbleStrength, RumbleStrength, RumbleSeconds);
    }

    /// <summary>Tells the game of the window's size and state, the mouse and the keyboard.</summary>
    public void ReadInput()
    {
        if (Raylib.IsWindowFocused() != _focused)
            Application.NotifyFocus(_focused = !_focused);
        if (Raylib.IsWindowMinimized() != _minimised)
            Application.NotifyPause(_minimised = !_minimised);

        if (!_minimised)
            Screen.Size = Size;
        _input.Read(Size, _focused);
    }

    /// <summary>Draws the game as it stands and shows it.</summary>
    public void Present()
    {
        Raylib.BeginDrawing();
        if (!_minimised)
            Draw(Viewport.OfWindow(Size));
        Raylib.EndDrawing();
        Profile.End("swap");
        Profile.EndFrame();
        if (Application.TakeUnloadRequest())
            _renderer.FreeUnused();
    }

    /// <summary>The game as it stands, interface and all, at <see cref="Screen.Size"/> whatever the window's is.</summary>
    public Picture Capture()
    {
        using var surface = new Surface((int)Screen.Width, (int)Screen.Height);
        Draw(surface.Viewport);
        return surface.Read(opaque: true);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _interface.Dispose();
        _atlas.Dispose();
        Raylib.CloseWindow();
    }

    private void Draw(Viewport viewport)
    {
        Profile.Begin();
        _renderer.Draw(viewport, meanwhile: _gatherInterface);
        _interface.Draw(viewport);
        _atlas.EndFrame();
        Profile.End("interface");
    }

    private static void FitToMonitor(Vector2 size)
    {
        const float mostOfMonitor = 0.9f;
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fit = room * mostOfMonitor / size;
        var scale = MathF.Min(Raylib.GetWindowScaleDPI().X, MathF.Min(fit.X, fit.Y));
        if (scale <= 1)
            return;

        var corner = Raylib.GetMonitorPosition(monitor) + (room - size * scale) / 2;
        Raylib.SetWindowSize((int)(size.X * scale), (int)(size.Y * scale));
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static void OpenUrl(string url)
    {
        // The shell would just as gladly run a program as open a page.
        if (
            !Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https" or "mailto")
        )
        {
            Log.Warning($"\"{url}\" is not a web address.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            Log.Warning($"Nothing here can open {address}: {failure.Message}");
        }
    }
}
