namespace Driftwake.Quests.Locks;

/// <summary>A lock that pays coins for a deposit, which may be made over many visits. Its uid names its storage too.</summary>
public sealed record LongUnlock(
    string Uid,
    [RefersTo("Sprite")] string Picture,
    List<LongUnlock.Item> Items,
    LongUnlock.TextKeys Keys,
    int Dublons
)
{
    public sealed record Item([RefersTo("Item")] string Uid, int Count);

    public sealed record TextKeys(
        [RefersTo("Text")] string Header,
        [RefersTo("Text")] string Description,
        [RefersTo("Text")] string Button
    );
}
