namespace Driftwake.Shell.Save;

/// <summary>The notice of trouble with the save file, for every scene that has windows.</summary>
public sealed class StorageNoticeInstaller : Installer
{
    protected override void InstallBindings() => Bind<StorageNoticeTeller>();
}
