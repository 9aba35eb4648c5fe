namespace Driftwake.Shell.Save;

/// <summary>
/// What the player is told of the save files set aside as the game started: what befell each, and the name that it is
/// kept under, so that it can be found again; then what the game goes on from. A backup that there was not goes untold.
/// </summary>
public static class SetAsideWords
{
    public static Sentence[] Of(StorageNotice notice, IReadOnlyList<SetAsideFile> files)
    {
        List<Sentence> sentences = [];
        foreach (var file in files)
            sentences.Add(
                (file.Name == FileStorage.SaveName, file.NewerVersion, file.Unreadable) switch
                {
                    (true, { } version, _) => new("Popups.SaveSetAside.Newer", version, file.KeptAs),
                    (true, null, true) => new("Popups.SaveSetAside.Unreadable", file.KeptAs),
                    (true, null, false) => new("Popups.SaveSetAside.Damaged", file.KeptAs),
                    (false, { } version, _) => new("Popups.SaveSetAside.BackupNewer", version, file.KeptAs),
                    (false, null, true) => new("Popups.SaveSetAside.BackupUnreadable", file.KeptAs),
                    (false, null, false) => new("Popups.SaveSetAside.BackupDamaged", file.KeptAs),
                }
            );
        sentences.Add(
            new(
                notice == StorageNotice.RestoredFromBackup
                    ? "Popups.SaveSetAside.BackupLoaded"
                    : "Popups.SaveSetAside.Afresh"
            )
        );
        return [.. sentences];
    }
}
