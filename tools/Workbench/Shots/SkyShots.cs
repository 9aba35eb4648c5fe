/*
 * Pictures the home seascape, with no raft or player, under each of five atmospheres.
 */
using Driftwake.Shell.Staging;
using Driver;
using Engine.Rendering;

namespace Workbench.Shots;

internal sealed class SkyShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("sky/dawn", () => Under(Atmosphere.Dawn)),
            new("sky/day", () => Under(Atmosphere.Day)),
            new("sky/dusk", () => Under(Atmosphere.Dusk)),
            new("sky/night", () => Under(Atmosphere.Night)),
            new("sky/storm", () => Under(Atmosphere.Storm)),
        ];

    /// <summary>
    /// The atmosphere is set once the scene stands, and relies on Seascapes.Home having brought a
    /// Sky to find.
    /// </summary>
    private static Play Under(Atmosphere atmosphere) =>
        Play.Alone(scene => scene.Add(Seascapes.Home())).Do(_ => Scene.Find<Sky>()!.Atmosphere = atmosphere);
}
