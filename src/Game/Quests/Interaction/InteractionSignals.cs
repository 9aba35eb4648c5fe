namespace Driftwake.Quests.Interaction;

public enum InteractionAction
{
    IWasBorn,
    CameToArea,
    IDestroyed,
}

public sealed class InteractionSignal : Signal<InteractionObjectComponent, InteractionAction>;

/// <summary>Wakes the object of that uid.</summary>
public sealed class InteractionEnable : Signal<string>;
