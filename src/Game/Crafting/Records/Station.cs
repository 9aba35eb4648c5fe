namespace Driftwake.Crafting.Records;

/// <summary>One row of the station table.</summary>
public sealed class Station
{
    /// <summary>Also the uid of its item, its recipe and its construction.</summary>
    [RefersTo("Item")]
    public required string Uid;

    /// <summary>One of <see cref="StationKinds"/>, which is also the uid of the panel that it opens.</summary>
    public required string Kind;

    /// <summary>What a new one starts with. Slots find theirs by a part of the key, in this order.</summary>
    public LongEntry[] Entries = [];

    /// <summary>The input and then the output, or the only one that it has.</summary>
    public Storage.Settings[] Containers = [];
    public StationRecipe[] Recipes = [];

    /// <summary>Row L is the step from level L to the next, counting from 0.</summary>
    public StationUpgrade[] Upgrades = [];

    /// <summary>How many timed slots an upgradable station has.</summary>
    public int Slots;

    /// <summary>The prices of the second slot, the third and the fourth.</summary>
    public int[] SlotCosts = [];
}
