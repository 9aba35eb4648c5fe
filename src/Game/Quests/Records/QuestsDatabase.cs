/*
 * Holds the table of quests and looks them up by scanning the list.
 */
namespace Driftwake.Quests.Records;

[Table("quests/quests")]
public sealed class QuestsDatabase : DownloadableAsset
{
    public List<Quest> Quests = [];

    public Quest? Get(string uid) => Quests.Find(quest => quest.Uid == uid);

    public List<Quest> GetAll() => Quests;

    /// <summary>
    /// An empty EventStart marks a quest that no statistic starts, so it is left out.
    /// </summary>
    public List<Quest> GetEventQuests() => Quests.FindAll(quest => quest.EventStart != "");

    /// <summary>
    /// Rewards and starting items are both resolved.
    /// </summary>
    public void Inject(ItemDatabase items) =>
        items.Resolve(Quests.SelectMany(quest => quest.Rewards.Concat(quest.ItemsStarts)));

    public override void Clear() => Quests.Clear();
}
