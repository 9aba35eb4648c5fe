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

    /// <summary>Turns the hand that points at the widget's target, which must be there already.</summary>
    public static T ComingFrom<T>(this T widget, InteractableHandForcedDirection direction)
        where T : Widget
    {
        widget.Get<InteractableComponent>()!.SetDirection(direction);
        return widget;
    }

    /// <summary>Makes the widget a window of the target tree, under which its targets are looked up.</summary>
    public static T Window<T>(this T widget, string uid)
        where T : Widget
    {
        widget.Add(new InteractableWindow(uid));
        return widget;
    }
}
