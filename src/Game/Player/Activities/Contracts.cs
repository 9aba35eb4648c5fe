namespace Driftwake.Player.Activities;

/// <summary>What an action button does.</summary>
public interface IActivity
{
    ThingUse Type { get; }

    /// <param name="item">The item on the button; null for a context activity.</param>
    void Act(Item? item);

    /// <summary>Whether an action is under way, for which the HUD marks the button.</summary>
    bool IsUse();

    /// <summary>Aborts whatever is under way.</summary>
    void Disable();
}

/// <summary>An activity that needs no item on the belt. While it can act, it takes over the first button.</summary>
public interface IActivityNonThing : IActivity
{
    string Icon { get; }

    /// <summary>Of those that can act, the highest gets the button.</summary>
    int Priority { get; }

    /// <summary>Whether it can act now. It may look for a target and remember it.</summary>
    bool Check();

    /// <summary>Runs every frame while it holds the button.</summary>
    void Step();
}

public interface IActivityWithDurability
{
    /// <summary>What is left, 0 to 1, of the tool that it would wear.</summary>
    float GetDurability();
}
