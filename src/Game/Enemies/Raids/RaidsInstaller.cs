using Driftwake.Enemies.Shark;

namespace Driftwake.Enemies.Raids;

/// <summary>
/// The raids on the raft, and the calm that windows wait for, which go after the game scene's own services in every
/// list.
/// </summary>
public sealed class RaidsInstaller : Installer
{
    protected override void InstallBindings()
    {
        Bind<RaidSpawner>().Eager();
        Bind<RaftCalm>();
    }
}
