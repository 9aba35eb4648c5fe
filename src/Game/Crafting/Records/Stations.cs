/*
 * Holds the station table; Inject must run before the ingredients of recipes and upgrades are
 * used, as it resolves them against the item database.
 */
namespace Driftwake.Crafting.Records;

[Table("crafting/stations")]
public sealed class Stations : DownloadableAsset
{
    public List<Station> List = [];

    /// <summary>
    /// Scans in table order: the first match wins, and an unknown uid gives null.
    /// </summary>
    public Station? Find(string uid) => List.Find(station => station.Uid == uid);

    public void Inject(ItemDatabase db)
    {
        foreach (var station in List)
        {
            Array.ForEach(station.Recipes, recipe => recipe.Inject(db));
            Array.ForEach(station.Upgrades, upgrade => upgrade.Inject(db));
        }
    }

    public override void Clear() => List.Clear();
}
