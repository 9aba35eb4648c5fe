using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Injection;

/// <summary>A constructor, field, property or method, with what it takes.</summary>
internal sealed record InjectionPoint(Dependency[] Needs, Func<object?, object?[], object?> Apply, bool IsMethod);

/// <summary>
/// What reflection says about a class. Worked out once in a process, however often the game boots, and mostly ahead of
/// time by the warm-up thread; should both want the same plan, they work out the same thing.
/// </summary>
internal sealed class InjectionPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private readonly Type _type;

    private InjectionPlan(Type type) => _type = type;

    public Type[] Interfaces => field ??= _type.GetInterfaces();

    /// <summary>The marked one, or else the public one that takes the most.</summary>
    public InjectionPoint? Constructor => field ??= FindConstructor();

    /// <summary>Fields and properties, then methods; those of a base class first.</summary>
    public InjectionPoint[] Members => field ??= [.. FindMembers(_type).OrderBy(point => point.IsMethod)];

    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, static type => new InjectionPlan(type));

    /// <summary>Works out now what the first injection of such an object would: its members and its constructor.</summary>
    internal static void Prepare(Type type)
    {
        var plan = For(type);
        _ = plan.Members;
        _ = plan.Interfaces;
        _ = plan.Constructor;
    }

    private InjectionPoint? FindConstructor()
    {
        var chosen = _type.GetConstructors(Declared).FirstOrDefault(IsMarked)
            ?? _type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length);
        if (chosen is null || _type.IsAbstract)
            return null;

        var invoker = ConstructorInvoker.Create(chosen);
        return new(Dependency.Of(chosen), (_, values) => invoker.Invoke(values.AsSpan()), IsMethod: true);
    }

    private static IEnumerable<InjectionPoint> FindMembers(Type type)
    {
        if (type.BaseType is null || type == typeof(Component))
            return [];

        var fields = type.GetFields(Declared).Where(IsMarked);
        var properties = type.GetProperties(Declared).Where(IsMarked);
        var methods = type.GetMethods(Declared).Where(IsInjectionMethod);
        return
        [
            .. For(type.BaseType).Members,
            .. fields.Select(member => Setter(member, member.FieldType, member.SetValue)),
            .. properties.Select(member => Setter(member, member.PropertyType, member.SetValue)),
            .. methods.Select(Call),
        ];
    }

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);

    // An override is reached through the base class's method, and must not run twice.
    private static bool IsInjectionMethod(MethodInfo method) =>
        (method.Name == "Construct" || IsMarked(method)) && method.GetBaseDefinition() == method;

    private static InjectionPoint Setter(MemberInfo member, Type type, Action<object?, object?> set)
    {
        var mark = member.GetCustomAttribute<InjectAttribute>()!;
        return new([new Dependency(type, mark.Id, mark.Optional)], Apply, IsMethod: false);

        object? Apply(object? target, object?[] values)
        {
            if (values[0] is { } value)
                set(target, value);
            return null;
        }
    }

    private static InjectionPoint Call(MethodInfo method)
    {
        var invoker = MethodInvoker.Create(method);
        return new(Dependency.Of(method), (target, values) => invoker.Invoke(target, values.AsSpan()), IsMethod: true);
    }
}
