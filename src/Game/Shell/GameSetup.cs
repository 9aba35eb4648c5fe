using Driftwake.Trial;

namespace Driftwake.Shell;

/// <summary>The game, ready for a host to boot. The platform adds its clock, storage, seed and log.</summary>
public static class GameSetup
{
    public static HostOptions Options() => new() { Scenes = [TrialScene.Definition] };
}
