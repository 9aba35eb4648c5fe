/*
 * Registers the statistics signals and the managers, with StatisticsManager bound eagerly so that
 * it need not be asked for before it counts.
 */
using Brimora.Observables;

namespace Driftwake.Shell.Statistics;

public sealed class StatisticInstaller : Installer
{
    protected override void InstallBindings()
    {
        Declare<StatisticsInc>();
        Declare<StatisticsAdd>();
        Declare<StatisticEvent>();
        Declare<StatisticsChange>();
        Declare<StatisticsHappened>();
        Bind<StatisticsManager>().Eager();
        Bind<ObserverManager>();
    }
}
