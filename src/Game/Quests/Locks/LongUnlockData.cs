namespace Driftwake.Quests.Locks;

[Table("quests/locks")]
public sealed class LongUnlockData : DownloadableAsset
{
    public List<LongUnlock> Elements = [];

    public LongUnlock Get(string uid) =>
        Elements.Find(element => element.Uid == uid)
        ?? throw new KeyNotFoundException(
            $"[{nameof(LongUnlockData)}]\nCan't find long unblock object with uid = {uid}"
        );
}
