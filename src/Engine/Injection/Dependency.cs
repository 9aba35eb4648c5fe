/*
 * Describes what a constructor, method, field or property asks for, in the form the injector
 * resolves. List and Lazy shapes are worked out once, on creation, and kept beside the full type,
 * so that the injector can look for the type itself before its element. Describe names types for
 * messages.
 */
using System.Reflection;

namespace Engine.Injection;

/// <summary>One thing that a class asks for.</summary>
internal sealed class Dependency(Type type, string? id = null, bool optional = false, object? fallback = null)
{
    private static readonly Type[] ListShapes =
    [
        typeof(List<>),
        typeof(IList<>),
        typeof(IReadOnlyList<>),
        typeof(IEnumerable<>),
    ];

    public Type Type => type;
    public string? Id => id;
    public bool Optional => optional;
    public object? Fallback => fallback;

    /// <summary>The member type, when a list or an array is asked for.</summary>
    public Type? Element { get; } = type.IsArray ? type.GetElementType() : ArgumentOf(type, ListShapes);

    /// <summary>The inner type, when a <see cref="Lazy{T}"/> is asked for.</summary>
    public Type? Deferred { get; } = ArgumentOf(type, typeof(Lazy<>));

    public static Dependency[] Of(MethodBase method) => [.. method.GetParameters().Select(Of)];

    public override string ToString() => Id is null ? Describe(Type) : $"{Describe(Type)} with id \"{Id}\"";

    /// <summary>
    /// Cuts off the arity and describes the arguments in turn, so a list of int reads
    /// List&lt;Int32&gt;.
    /// </summary>
    public static string Describe(Type type) =>
        type.IsGenericType
            ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GetGenericArguments().Select(Describe))}>"
        : type.DeclaringType is { } outer ? $"{Describe(outer)}.{type.Name}"
        : type.Name;

    private static Dependency Of(ParameterInfo parameter)
    {
        var mark = parameter.GetCustomAttribute<InjectAttribute>();
        // Stays null for a parameter that is optional by its mark alone.
        var fallback = parameter.HasDefaultValue ? parameter.DefaultValue : null;
        return new(parameter.ParameterType, mark?.Id, parameter.HasDefaultValue || mark?.Optional == true, fallback);
    }

    /// <summary>
    /// Compares the open definition exactly: List&lt;Foo&gt; gives Foo, but a class derived from
    /// List&lt;Foo&gt; gives null.
    /// </summary>
    private static Type? ArgumentOf(Type type, params ReadOnlySpan<Type> shapes) =>
        type.IsGenericType && shapes.Contains(type.GetGenericTypeDefinition()) ? type.GenericTypeArguments[0] : null;
}
