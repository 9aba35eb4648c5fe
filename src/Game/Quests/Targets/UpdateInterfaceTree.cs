namespace Driftwake.Quests.Targets;

/// <summary>Widgets that the tutorial may point at have appeared, gone or been renamed.</summary>
public sealed class UpdateInterfaceTree : Signal;

public sealed class RegisterInteractable : Signal<string, string>;

public sealed class UnregisterInteractable : Signal<string, string>;
