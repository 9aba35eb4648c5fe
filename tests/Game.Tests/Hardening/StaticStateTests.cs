using System.Reflection;
using System.Runtime.CompilerServices;
using Driftwake.Art;
using Driftwake.Shell;
using Engine.Hosting;

namespace Game.Tests.Hardening;

public sealed class StaticStateTests
{
    private const BindingFlags DeclaredStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A static that a run can change outlives the run: a listener held in one kept a whole ended game alive and made
    /// every later quit in the process save it again. The game's state of that kind lives in a
    /// <see cref="PerRun{T}"/>, which a boot forgets; the engine's few clocks and counters are the host's own, which
    /// it sets as it boots.
    /// </summary>
    [Fact]
    public void Every_changeable_static_is_held_for_one_run()
    {
        Assembly[] assemblies =
        [
            typeof(GameSetup).Assembly,
            typeof(Model).Assembly,
            typeof(Brimora.Assets.Resources).Assembly,
        ];

        var changeable = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(DeclaredStatics))
            .Where(field => !field.IsLiteral && !field.IsInitOnly)
            .Where(field => !field.IsDefined(typeof(CompilerGeneratedAttribute)) || IsEventField(field))
            .Select(field => $"{field.DeclaringType!.FullName}.{field.Name}");

        Assert.Empty(changeable);
    }

    private static bool IsEventField(FieldInfo field) =>
        field.DeclaringType!.GetEvent(field.Name, DeclaredStatics) is not null;
}
