namespace Driftwake.Quests.Locks;

[Table("quests/locks")]
public sealed class LongUnlockData : DownloadableAsset
{
    public List<LongUnlock> Elements = [];

    /// <summary>A lock that the table lacks is logged and opens empty, with nothing to deposit and nothing to pay.</summary>
    public LongUnlock Get(string uid)
    {
        if (Elements.Find(element => element.Uid == uid) is { } found)
            return found;

        Log.Error($"[{nameof(LongUnlockData)}]\nCan't find long unblock object with uid = {uid}");
        return new(uid, "", [], new("", "", ""), 0);
    }
}
