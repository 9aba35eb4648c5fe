/*
 * Finds a type's member by its table key and wraps it in delegates, so that fields and properties
 * are read and written alike.
 */
using System.Reflection;

namespace Engine.Data;

/// <summary>A field or a settable property, as a table sees it.</summary>
/// <param name="Role">Its <see cref="DefinesAttribute"/> or <see cref="RefersToAttribute"/>.</param>
internal sealed record TableMember(Type Type, Attribute? Role, Func<object, object?> Get, Action<object, object?> Set)
{
    /// <summary>
    /// Reflection hides a base class's private members from a derived type, so Find climbs the
    /// bases itself, one level at a time.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static TableMember? Find(Type? type, string key)
    {
        if (type is null)
            return null;
        // A writable property wins over a field of the same level; a get-only one is passed over.
        if (
            type.GetProperties(Declared).FirstOrDefault(each => each.CanWrite && Matches(each.Name, key)) is
            { } property
        )
            return new(property.PropertyType, RoleOf(property), property.GetValue, property.SetValue);
        if (type.GetFields(Declared).FirstOrDefault(each => Matches(each.Name, key)) is { } field)
            return new(field.FieldType, RoleOf(field), field.GetValue, field.SetValue);
        return Find(type.BaseType, key);
    }

    /// <summary>
    /// Only leading underscores and case are ignored: "_maxHp" matches "MaxHP", but "max_hp" does
    /// not.
    /// </summary>
    public static bool Matches(string name, string key) =>
        name.AsSpan().TrimStart('_').Equals(key.AsSpan().TrimStart('_'), StringComparison.OrdinalIgnoreCase);

    public static Attribute? RoleOf(ICustomAttributeProvider member) =>
        member
            .GetCustomAttributes(inherit: false)
            .OfType<Attribute>()
            .FirstOrDefault(each => each is DefinesAttribute or RefersToAttribute);
}
