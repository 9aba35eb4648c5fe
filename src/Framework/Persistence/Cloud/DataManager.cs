namespace Brimora.Persistence.Cloud;

/// <summary>Stores snapshots and picks the one to start from. There is no cloud, and no older format to recover.</summary>
public sealed class DataManager(SaveGameService saves, ISaveGameTypeChecker checker, IDataService dataService)
{
    private const string Key = "GameData";

    public GameData Create() => saves.BuildSnapshot();

    public void Commit()
    {
        dataService.SetObject(Key, Create());
        dataService.Save();
    }

    public GameData? Download() => null;

    public GameData? Recover() => null;

    public GameData? Load() =>
        checker switch
        {
            { HasCloudVersion: true } => Download(),
            { HasOldVersion: true } => Recover(),
            { HasSavedVersion: false } => Create(),
            _ => dataService.GetObject<GameData>(Key),
        };
}
