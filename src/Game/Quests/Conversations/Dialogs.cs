namespace Driftwake.Quests.Conversations;

[Table("quests/dialogs")]
public sealed class Dialogs : DownloadableAsset
{
    public List<Character> Characters = [];
    public List<Dialog> List = [];

    public Character? GetCharacter(string uid) => Characters.Find(character => character.Uid == uid);

    public Dialog? GetDialog(string @event) => List.Find(dialog => dialog.Event == @event);

    public Dialog GetDialog(int index) => List[index];

    public override void Clear() => (Characters, List) = ([], []);
}
