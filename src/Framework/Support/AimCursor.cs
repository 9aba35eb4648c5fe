namespace Brimora.Support;

/// <summary>Marks the crosshair.</summary>
public sealed class AimCursor : Component;
