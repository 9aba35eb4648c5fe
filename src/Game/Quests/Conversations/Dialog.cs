namespace Driftwake.Quests.Conversations;

public enum DialogType
{
    Default,
    Telephone,
}

public sealed record Character(
    [Defines("Character")] string Uid,
    string Name,
    [RefersTo("Sprite")] string Portrait,
    [RefersTo("Sprite")] string Icon
);

public sealed record Phrase(string Uid, [RefersTo("Character")] string CharacterUid);

/// <param name="Event">A statistics key, or "StartQuest." and a quest's uid.</param>
public sealed record Dialog(string Uid, string Event, DialogType Type, List<Phrase> Phrases);
