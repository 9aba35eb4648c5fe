using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Injection;
using Engine.Storage;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>
/// Does on a spare thread what the first opening of a window would otherwise do in its frame: reads the size of every
/// sprite, works out how to inject each class, writes and reads a made-up record of each type the game saves, and
/// compiles the game's own methods. Whatever is needed before its turn is done there and then, as always.
/// Generic code waits for its first call, since only that knows the type arguments.
/// </summary>
internal static class Warmup
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Once a process, not once a run: compiled code outlives a restart.</summary>
    private static int _started;

    public static void Start(IReadOnlyList<Assembly> assemblies, IReadOnlyList<Type> records)
    {
        if (assemblies.Count == 0 || Interlocked.Exchange(ref _started, 1) == 1)
            return;

        new Thread(() =>
        {
            SpriteCatalog.ReadAll();
            var types = assemblies
                .SelectMany(TypesOf)
                .Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate)))
                .ToArray();
            foreach (var type in types.Where(IsInjectable))
                Attempt(() => InjectionPlan.Prepare(type));
            foreach (var type in types)
                Compile(type);
            // Last, since the first opening of a window comes sooner in play than the first save.
            foreach (var record in records)
                Json.Warm(record);
        })
        {
            Name = nameof(Warmup),
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    private static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Declared | BindingFlags.Static))
            if (!method.IsAbstract && !method.ContainsGenericParameters && HasBody(method))
                Attempt(() => RuntimeHelpers.PrepareMethod(method.MethodHandle));
        foreach (var constructor in type.GetConstructors(Declared))
            Attempt(() => RuntimeHelpers.PrepareMethod(constructor.MethodHandle));
    }

    /// <summary>A class that the game makes or fills in, as far as its shape tells: not static, nor the compiler's own.</summary>
    private static bool IsInjectable(Type type) =>
        type.IsClass && !(type.IsAbstract && type.IsSealed) && !type.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>Leaves out what the runtime or a native library carries out.</summary>
    private static bool HasBody(MethodInfo method) =>
        (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static void Attempt(Action prepare)
    {
        try
        {
            prepare();
        }
        catch (Exception)
        {
            // Say a type that it names cannot be loaded: its first use meets that, and reports it as it always would.
        }
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
