namespace Driftwake.Islands.Harvest;

/// <param name="Refresh">Seconds until it has grown back.</param>
/// <param name="Health">Blows until it yields.</param>
public sealed record Resource(
    string Uid,
    [RefersTo("Item")] string Item,
    ThingUse Types,
    int Min = 1,
    int Max = 4,
    int Refresh = 240,
    int Health = 10
);

[Table("islands/harvest")]
public sealed class ResourcesDataBase
{
    private Resource[] _resources = [];

    public ResourcesDataBase() { }

    public ResourcesDataBase(params Resource[] resources) => _resources = resources;

    public Resource Find(string uid) => _resources.Single(row => row.Uid == uid);
}
