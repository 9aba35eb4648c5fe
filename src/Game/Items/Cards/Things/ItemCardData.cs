namespace Driftwake.Items.Cards.Things;

/// <summary>What an item's card says and offers. An action that is null has no button.</summary>
public sealed record ItemCardData(Item Item, string Icon, string Title, string Text)
{
    /// <summary>A second, smaller text.</summary>
    public string Note { get; init; } = "";

    public string Count { get; init; } = "";
    public Action? OnUse { get; init; }
    public Action? OnRemove { get; init; }
    public Action? OnMake { get; init; }
    public Action? OnRepair { get; init; }
    public Action? OnEquip { get; init; }
}
