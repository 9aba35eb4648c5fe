using Driftwake.Quests.Locks;

namespace Driftwake.Quests.Interaction;

public sealed class EventsByRules
{
    public InteractionRules Rule;

    /// <summary>What an exchange asks for, as in "Plank/3,Rope".</summary>
    public string Have = "";

    /// <summary>By the rule: a list of items, or the name of a dialog's event, an alert or a lock.</summary>
    public string Event = "";

    /// <summary>How often the step must be done. Below 0, it never ends.</summary>
    public int Repeat = 1;

    [RefersTo("Sprite")]
    public string Picture = "";
    public string ButtonKey = "";
}
