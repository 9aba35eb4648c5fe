using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>
/// Does on a spare thread what the first opening of a window would otherwise do in its frame: reads the size of every
/// sprite, and compiles the game's own methods. Whatever is needed before its turn is done there and then, as always.
/// Generic code waits for its first call, since only that knows the type arguments.
/// </summary>
internal static class Warmup
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Once a process, not once a run: compiled code outlives a restart.</summary>
    private static int _started;

    public static void Start(IReadOnlyList<Assembly> assemblies)
    {
        if (assemblies.Count == 0 || Interlocked.Exchange(ref _started, 1) == 1)
            return;

        new Thread(() =>
        {
            SpriteCatalog.ReadAll();
            Compile(assemblies);
        })
        {
            Name = nameof(Warmup),
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    private static void Compile(IReadOnlyList<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
        foreach (var type in TypesOf(assembly))
        {
            if (type.ContainsGenericParameters || type.IsSubclassOf(typeof(Delegate)))
                continue;
            foreach (var method in type.GetMethods(Declared | BindingFlags.Static))
                if (!method.IsAbstract && !method.ContainsGenericParameters && HasBody(method))
                    Prepare(method);
            foreach (var constructor in type.GetConstructors(Declared))
                Prepare(constructor);
        }
    }

    /// <summary>Leaves out what the runtime or a native library carries out.</summary>
    private static bool HasBody(MethodInfo method) =>
        (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static void Prepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception)
        {
            // Say a type that it names cannot be loaded: its first call meets that, and reports it as it always would.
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
