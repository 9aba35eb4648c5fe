namespace Driftwake.Quests.Targets;

/// <summary>The slot "InputFish" asks for a drag from the cell "Fish" of the same window.</summary>
public sealed class InteractableComponentStationInput : DragTarget
{
    [Inject]
    private readonly Lazy<InteractableManager> _tree = null!;

    protected override Widget? From => _tree.Value.GetComponentTransform(Path, ComponentUid.Replace("Input", ""));
    protected override Widget To => Widget;
}
