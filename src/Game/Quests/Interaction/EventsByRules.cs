using Driftwake.Quests.Locks;

namespace Driftwake.Quests.Interaction;

public sealed class EventsByRules
{
    public EventsByRules() { }

    /// <summary>A step written out in code; a repeat below 0 makes it one that never ends.</summary>
    public EventsByRules(
        InteractionRules rule,
        string have,
        string @event,
        int repeat,
        string picture = "",
        string buttonKey = ""
    ) =>
        (Rule, Have, Event, Repeat, Picture, ButtonKey) = (
            rule,
            have,
            @event,
            repeat < 0 ? int.MaxValue : repeat,
            picture,
            buttonKey
        );

    public InteractionRules Rule;

    /// <summary>What an exchange asks for, as in "Plank/3,Rope".</summary>
    public string Have = "";

    /// <summary>By the rule: a list of items, or the name of a dialog's event, an alert or a lock.</summary>
    public string Event = "";

    /// <summary>How often the step must be done; 1 or less means once.</summary>
    public int Repeat = 1;

    [RefersTo("Sprite")]
    public string Picture = "";
    public string ButtonKey = "";
}
