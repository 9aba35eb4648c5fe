namespace Driftwake.Quests.Records;

/// <summary>A task: conditions over the statistics or the player's holdings, with guidance and rewards.</summary>
public sealed class Quest
{
    [Defines("Quest")]
    public string Uid = "";

    [RefersTo("Sprite")]
    public string Icon = "quest";
    public int Exp;

    /// <summary>Its hint stands on the HUD while it runs.</summary>
    public bool Message;

    /// <summary>It runs unseen and pays nothing.</summary>
    public bool Quiet;

    /// <summary>Entry k guides step k.</summary>
    public List<QuestType> QuestTypes = [];
    public List<Ingredient> Rewards = [];
    public List<QuestConditionEntry> Conditions = [];

    /// <summary>Where the hand points, by condition.</summary>
    public List<SelectSteps> InteractableSelect = [];
    public List<string> InteractionObjects = [];
    public int TutorialDelay;

    /// <summary>A statistics key, perhaps followed by a dot and the total that it must reach.</summary>
    public string EventStart = "";

    /// <summary>What the player is topped up to when it starts.</summary>
    public List<Ingredient> ItemsStarts = [];

    public enum Type
    {
        Other,
        Island,
        Build,
        BuildInStation,
        Anchor,
        Last,
        Superbox,
        Main,
    }

    public bool Opens(Type type) => QuestTypes is [var first, ..] && first.Type == type;

    public bool StartsAt(string key, int total) =>
        EventStart.LastIndexOf('.') is >= 0 and var dot && int.TryParse(EventStart.AsSpan(dot + 1), out var threshold)
            ? EventStart.AsSpan(0, dot).SequenceEqual(key) && total >= threshold
            : EventStart == key && total >= 1;
}
