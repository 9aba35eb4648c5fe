namespace Brimora.Levels;

/// <summary>In build order. Saved timers hold these names.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";

    /// <summary>The main menu.</summary>
    public const string Map = "Map";

    public const string Game = "Game";
    public const string GameOver = "GameOver";
}
