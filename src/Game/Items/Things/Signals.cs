namespace Driftwake.Items.Things;

/// <summary>An item was picked up at this place in the world.</summary>
public sealed class OnPickUp : Signal<ThingType, Vector3>;

public sealed class OnUse : Signal;
