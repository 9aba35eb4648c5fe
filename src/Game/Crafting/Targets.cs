using Driftwake.Quests.Targets;

namespace Driftwake.Crafting;

/// <summary>Gives widgets the uids by which the tutorial points at them.</summary>
public static class Targets
{
    public static void Mark(Widget widget, string uid)
    {
        widget.Name = uid;
        widget.Targeted(uid);
    }

    /// <summary>For a station's cell, which must keep its name to be dragged from.</summary>
    public static void MarkCell(Widget cell, string uid)
    {
        var target = cell.Get<IInteractableComponent>()
            ?? (
                cell.Parent!.Name == "Output"
                    ? cell.Add(new InteractableComponentStationOutput())
                    : (IInteractableComponent)cell.Add(new InteractableComponentStationInput())
            );
        target.SetComponentUid(uid);
    }
}
