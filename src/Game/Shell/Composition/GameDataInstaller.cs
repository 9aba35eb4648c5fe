using System.Reflection;
using Brimora.Persistence;

namespace Driftwake.Shell.Composition;

/// <summary>Lets any service ask for any table. A table is read when it is first asked for.</summary>
public sealed class GameDataInstaller : Installer
{
    /// <summary>A class that several tables share is left to whoever knows which of them is meant.</summary>
    private static readonly (Type Type, string Path)[] Known =
    [
        .. from assembly in new[] { typeof(GameDataInstaller).Assembly, typeof(IDataService).Assembly }
        from type in assembly.GetTypes()
        let tables = type.GetCustomAttributes<TableAttribute>().ToArray()
        where tables.Length == 1
        select (type, tables[0].Path),
    ];

    protected override void InstallBindings()
    {
        foreach (var (type, path) in Known)
            Injector.BindFallback(type, () => Tables.Load(type, path));
    }
}
