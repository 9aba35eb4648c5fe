using Brimora.Persistence;
using Engine.Data;

namespace Brimora.AbTests;

/// <summary>Also binds the data service, so it comes first among the project's installers.</summary>
public sealed class AbTestInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindInstance(Tables.Load<AbTestSetting>());
        Bind<MockDataService>().As<IDataService>();
        Bind<AbTestManager>().Eager();
    }
}
