/*
 * Binds the timers' manager and the table it is constructed with.
 */
using Engine.Data;

namespace Brimora.NamedTimers;

public sealed class TimersInstaller : Installer
{
    protected override void InstallBindings()
    {
        Bind<TimersManager>();
        BindInstance(Tables.Load<Timers>());
    }
}
