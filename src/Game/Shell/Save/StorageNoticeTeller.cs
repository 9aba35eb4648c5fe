namespace Driftwake.Shell.Save;

/// <summary>Tells the player, once a run for each kind, of trouble with the save file.</summary>
public sealed class StorageNoticeTeller(AlertAttentionPopupManager alert, NavigationStack stack) : ITickable
{
    private static readonly PerRun<HashSet<StorageNotice>> Told = new(() => [StorageNotice.None]);

    private StorageNotice _showing;

    /// <summary>
    /// A notice is told once the player has closed it, with OK or by going back: one still on screen when the run ends,
    /// killed or shut down before anyone read it, is told again at the next start. Shown alone, it could be gone unread.
    /// </summary>
    public void Tick()
    {
        if (_showing != StorageNotice.None && !stack.Holds(alert))
        {
            Preferences.Told(_showing);
            _showing = StorageNotice.None;
        }

        var notice = Preferences.Notice;
        if (Told.Value.Add(notice))
        {
            if (notice is StorageNotice.RestoredFromBackup or StorageNotice.Lost && Preferences.SetAside.Count > 0)
                stack.Push(alert, SetAsideWords.Of(notice, Preferences.SetAside));
            else
                stack.Push(alert, AlertUid(notice));
            _showing = notice;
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
