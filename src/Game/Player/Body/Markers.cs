namespace Driftwake.Player.Body;

/// <summary>Marks where the hook's rope leaves the hand.</summary>
public sealed class HandTag : Component;

/// <summary>Marks where the fishing line leaves the rod.</summary>
public sealed class FishingRodTag : Component;
