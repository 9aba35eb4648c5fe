/*
 * Holds the characters and dialogs of the downloaded table and finds them by linear search.
 */
namespace Driftwake.Quests.Conversations;

[Table("quests/dialogs")]
public sealed class Dialogs : DownloadableAsset
{
    private List<Character> _characters = [];
    private List<Dialog> _dialogs = [];

    public Character? GetCharacter(string uid) => _characters.Find(character => character.Uid == uid);

    /// <summary>
    /// Gives null for a key without a dialog, which StartDialogManager.Open ignores.
    /// </summary>
    public Dialog? GetDialog(string @event) => _dialogs.Find(dialog => dialog.Event == @event);

    public Dialog GetDialog(int index) => _dialogs[index];

    public override void Clear() => (_characters, _dialogs) = ([], []);
}
