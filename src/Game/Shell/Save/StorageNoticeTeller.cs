namespace Driftwake.Shell.Save;

/// <summary>Tells the player, once a run for each kind, of trouble with the save file.</summary>
public sealed class StorageNoticeTeller(AlertAttentionPopupManager alert, NavigationStack stack) : ITickable
{
    private static readonly PerRun<HashSet<StorageNotice>> Told = new(() => [StorageNotice.None]);

    public void Tick()
    {
        var notice = Preferences.Notice;
        if (Told.Value.Add(notice))
        {
            stack.Push(alert, AlertUid(notice));
            Preferences.Told(notice);
        }
    }

    private static string AlertUid(StorageNotice notice) =>
        notice switch
        {
            StorageNotice.RestoredFromBackup => "SaveRestoredFromBackup",
            StorageNotice.Lost => "SaveLost",
            StorageNotice.PartlyUnreadable => "SavePartlyUnreadable",
            _ => "SaveCannotWrite",
        };
}
