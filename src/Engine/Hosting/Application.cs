namespace Engine.Hosting;

/// <summary>The program as the game sees it.</summary>
public static class Application
{
    public const string Identifier = "com.brimora.driftwake";
    public const string CompanyName = "Brimora";
    public const string ProductName = "Driftwake";

    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>Raised once as the game ends, however it was asked to.</summary>
    public static event Action Quitting
    {
        add => Run.Value.Quitting += value;
        remove => Run.Value.Quitting -= value;
    }

    public static event Action<bool> FocusChanged
    {
        add => Run.Value.FocusChanged += value;
        remove => Run.Value.FocusChanged -= value;
    }

    /// <summary>True as the window is minimised, false as it comes back.</summary>
    public static event Action<bool> Paused
    {
        add => Run.Value.Paused += value;
        remove => Run.Value.Paused -= value;
    }

    /// <summary>The platform opens these addresses outside the game.</summary>
    public static event Action<string> UrlRequested
    {
        add => Run.Value.UrlRequested += value;
        remove => Run.Value.UrlRequested -= value;
    }

    /// <summary>The platform puts these texts on its clipboard.</summary>
    public static event Action<string> Copied
    {
        add => Run.Value.Copied += value;
        remove => Run.Value.Copied -= value;
    }

    /// <summary>The platform shakes what it can: on a desktop, the motors of any game controller plugged in.</summary>
    public static event Action Vibrated
    {
        add => Run.Value.Vibrated += value;
        remove => Run.Value.Vibrated -= value;
    }

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The running game sends nothing, so there is never a reason to say otherwise.</summary>
    public static bool IsNetworkReachable => true;

    public static bool QuitRequested => Run.Value.QuitRequested;

    /// <summary>Asks the platform to end the run after this frame.</summary>
    public static void Quit() => Run.Value.QuitRequested = true;

    public static void OpenUrl(string url) => Run.Value.UrlRequested?.Invoke(url);

    public static void Copy(string text) => Run.Value.Copied?.Invoke(text);

    /// <summary>Asks the platform to free the meshes and textures that the next frame no longer draws.</summary>
    public static void UnloadUnusedAssets() => Run.Value.UnloadAsked = true;

    /// <summary>Whether an unload was asked for since the platform last looked; looking answers it.</summary>
    public static bool TakeUnloadRequest() => Run.Value.UnloadAsked && !(Run.Value.UnloadAsked = false);

    public static void Vibrate()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Run.Value.Vibrated))
            Log.Guard(listener);
    }

    public static void NotifyFocus(bool focused) => Notify(Run.Value.FocusChanged, focused);

    public static void NotifyPause(bool paused) => Notify(Run.Value.Paused, paused);

    internal static void NotifyQuitting()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Run.Value.Quitting))
            Log.Guard(listener);
    }

    private static void Notify(Action<bool>? listeners, bool value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(value, listener);
    }

    private sealed class State
    {
        public Action? Quitting;
        public Action<bool>? FocusChanged;
        public Action<bool>? Paused;
        public Action<string>? UrlRequested;
        public Action<string>? Copied;
        public Action? Vibrated;
        public bool QuitRequested;
        public bool UnloadAsked;
    }
}
