using Driver;
using Driver.Shell;

namespace Workbench.Shots;

internal sealed class HudShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("hud/calm", () => Play.OnRaft().Wait(1))];
}
