/*
 * Holds the table of scripted objects; an unknown uid is logged and answered with the first row
 * instead of null.
 */
namespace Driftwake.Quests.Interaction;

[Table("quests/objects")]
public sealed class InteractionObjectsModel : DownloadableAsset
{
    public List<InteractionObject> Objects = [];

    public InteractionObject Get(string uid)
    {
        if (Objects.Find(each => each.Uid == uid) is { } found)
            return found;

        Log.Error($"Interactable Object {uid} not found!");
        return Objects[0];
    }
}
