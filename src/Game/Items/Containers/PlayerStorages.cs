namespace Driftwake.Items.Containers;

/// <summary>The three storages that the player carries.</summary>
public static class PlayerStorages
{
    /// <summary>The first cells of the belt, which have an action button each.</summary>
    public const int Hands = 2;

    public static readonly Storage.Settings Belt = new("Belt", Shell.Composition.GameInstaller.BELT_SIZE);
    public static readonly Storage.Settings Backpack = new("Backpack", 15, Resizable: true);

    /// <summary>Hat, cape, pants and boots, in that order.</summary>
    public static readonly Storage.Settings Equipment = new("Equipment", 4);
}
