namespace Driftwake.Crafting;

public static class Targets
{
    /// <summary>Gives a widget the uid by which the tutorial points at it.</summary>
    public static void Mark(Widget widget, string uid)
    {
        widget.Name = uid;
        //+ (widget.Get<InteractableComponent>() ?? widget.Add(new InteractableComponent())).SetComponentUid(uid);
    }
}
