namespace Driftwake.Enemies.Raids;

/// <summary>The raids on the raft, which go after the game scene's own services in every list.</summary>
public sealed class RaidsInstaller : Installer
{
    protected override void InstallBindings() => Bind<RaidSpawner>().Eager();
}
