using System.Reflection;
using Driftwake.Art;
using Driftwake.Shell;

namespace Workbench.Checks;

internal static class GameCode
{
    public static Assembly[] Assemblies { get; } =
    [typeof(GameSetup).Assembly, typeof(Model).Assembly, typeof(Brimora.Assets.Resources).Assembly];

    public static IEnumerable<Type> Types => Assemblies.SelectMany(assembly => assembly.GetTypes());
}
