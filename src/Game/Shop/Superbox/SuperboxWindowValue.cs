namespace Driftwake.Shop.Superbox;

/// <summary>Why the window is open: from the shop, as a quest's reward, on the way to that quest, or from the HUD's chest.</summary>
public enum TypeSuperbox
{
    Ordinary,
    Free,
    Go,
    Chest,
}

/// <param name="OnVideoCompleted">Runs if the box is opened, and not just looked at.</param>
public sealed record SuperboxWindowValue(TypeSuperbox Type, Action? OnVideoCompleted = null);
