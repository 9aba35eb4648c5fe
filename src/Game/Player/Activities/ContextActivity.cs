namespace Driftwake.Player.Activities;

/// <summary>Something in view that is used at once, with no tool and no swing.</summary>
public abstract class ContextActivity(int priority, string icon = ContextActivity.HandIcon) : IActivityNonThing
{
    public const string HandIcon = "function_icon_06";

    public ThingUse Type => ThingUse.NonThing;
    public int Priority => priority;
    public string Icon => icon;

    public abstract bool Check();

    public abstract void Act(Item? item);

    public bool IsUse() => false;

    public void Disable() { }

    public void Step() { }

    /// <summary>Where an activity looks for its target.</summary>
    /// <param name="Distance">Metres from the eye.</param>
    public sealed record Settings(LayerMask RayCastLayer, float Distance = 2);
}
