namespace Brimora.Levels;

/// <summary>The scene ends after this frame. Everything in it still stands, so this is the moment to save.</summary>
public sealed class UnloadLevel : Signal;
