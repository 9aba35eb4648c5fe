namespace Driftwake.Items.Loot;

/// <summary>The player reaches for this container.</summary>
public sealed class OnPickupDropContainer : Signal<DropContainerComponent>;
