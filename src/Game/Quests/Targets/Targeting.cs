namespace Driftwake.Quests.Targets;

public static class Targeting
{
    /// <summary>Gives the widget a name by which the tutorial can point at it.</summary>
    public static T Targeted<T>(this T widget, string uid)
        where T : Widget
    {
        (widget.Get<InteractableComponent>() ?? widget.Add(new InteractableComponent())).SetComponentUid(uid);
        return widget;
    }
}
