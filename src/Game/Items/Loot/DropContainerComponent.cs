namespace Driftwake.Items.Loot;

/// <summary>Marks a world object that holds loot. It opens once it is registered with the <see cref="DropContainerManager"/>.</summary>
public sealed class DropContainerComponent(string uid = "", TypeDropContainers type = TypeDropContainers.Open)
    : Component
{
    /// <summary>Names its statistics, and its loot row if its type has none.</summary>
    public string Uid = uid;

    public TypeDropContainers TypeDropContainers = type;

    /// <summary>Raised whenever it is disabled, which includes its destruction.</summary>
    public new event Action? OnDestroy;

    protected override void OnDisable() => OnDestroy?.Invoke();
}
