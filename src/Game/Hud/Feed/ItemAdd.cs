namespace Driftwake.Hud.Feed;

/// <summary>What the item-get splash shows. Icons and backgrounds are sprite names, and texts are ready to read.</summary>
public readonly record struct ItemAdd(string? Icon, string Name, SplashSub[]? Subs = null);

public readonly record struct SplashSub(string Icon, string Text, string Background);

public sealed class ScreenMessage : Signal<ItemAdd>;
