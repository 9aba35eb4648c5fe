using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Storage;

/// <summary>
/// Records as one line of JSON: their public and <see cref="SavedAttribute"/> fields in declaration order, a base
/// class's first, with enums as numbers. Properties, dictionaries and references into the scene are left out. On
/// reading, a missing member keeps what the constructor gave it and an unknown one is ignored; so does a null in a
/// member that holds none, and a null element of a list or array that holds none is left out. A record that must pack
/// or unpack itself implements <see cref="IJsonOnSerializing"/> and <see cref="IJsonOnDeserialized"/>.
/// </summary>
public static class Json
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Type[] NeverSaved =
    [
        typeof(IDictionary),
        typeof(Delegate),
        typeof(Template),
        typeof(SceneObject),
        typeof(Component),
    ];

    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new FieldResolver(),
    };

    public static string Write(object? record) =>
        record is null ? "" : JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>
    /// Writes and reads back a made-up record of a type and of everything it holds, so that the converters for it are
    /// compiled now, on the calling thread, rather than at the first save in play. Collections get one element each,
    /// since a converter writes its elements' code only when it has one. Touches nothing outside the made-up records.
    /// </summary>
    public static void Warm(Type record)
    {
        try
        {
            var text = JsonSerializer.Serialize(Sample(record, []), record, Options);
            _ = JsonSerializer.Deserialize(text, record, Options);
        }
        catch (Exception)
        {
            // A record that cannot be made up this way is compiled at its first save, as before.
        }
    }

    /// <summary>A record of a type with its members made up in turn: value types as their default, one of each element.</summary>
    private static object? Sample(Type type, HashSet<Type> making)
    {
        if (type == typeof(string))
            return "";
        var info = Options.GetTypeInfo(type);
        if (info.Kind == JsonTypeInfoKind.None || !making.Add(type))
            return type.IsValueType ? Activator.CreateInstance(type) : null;

        try
        {
            return info.Kind switch
            {
                JsonTypeInfoKind.Object => Filled(info, making),
                JsonTypeInfoKind.Enumerable => OneOf(type, info.ElementType!, making),
                _ => type.IsValueType ? Activator.CreateInstance(type) : null,
            };
        }
        finally
        {
            making.Remove(type);
        }
    }

    private static object? Filled(JsonTypeInfo info, HashSet<Type> making)
    {
        var record = info.CreateObject?.Invoke();
        if (record is null)
            return null;
        foreach (var member in info.Properties)
            if (Sample(member.PropertyType, making) is { } held)
                member.Set?.Invoke(record, held);
        return record;
    }

    private static object? OneOf(Type collection, Type element, HashSet<Type> making)
    {
        var one = Sample(element, making);
        if (collection.IsArray)
        {
            var array = Array.CreateInstance(element, 1);
            array.SetValue(one, 0);
            return array;
        }
        var made = Activator.CreateInstance(collection);
        var add = typeof(ICollection<>).MakeGenericType(element).GetMethod(nameof(ICollection<object>.Add));
        if (made is not null && collection.IsAssignableTo(add!.DeclaringType))
            add.Invoke(made, [one]);
        return made;
    }

    private static IEnumerable<FieldInfo> SavedFields(Type? type) =>
        type is null
            ? []
            : SavedFields(type.BaseType)
                .Concat(
                    type.GetFields(Members | BindingFlags.DeclaredOnly)
                        .Where(IsSaved)
                        .OrderBy(field => field.MetadataToken)
                );

    private static bool IsSaved(FieldInfo field) =>
        (field.IsPublic ? !field.IsDefined(typeof(NotSavedAttribute)) : field.IsDefined(typeof(SavedAttribute)))
        && !NeverSaved.Any(field.FieldType.IsAssignableTo);

    private sealed class FieldResolver : IJsonTypeInfoResolver
    {
        public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
            if (info.Kind == JsonTypeInfoKind.Enumerable && !type.IsArray)
                info.CreateObject = () => Activator.CreateInstance(type)!;
            if (info.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) is not null)
                return info;

            var constructor = type.GetConstructor(Members, Type.EmptyTypes);
            info.CreateObject = () => constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
            info.OnSerializing = static record => (record as IJsonOnSerializing)?.OnSerializing();
            info.OnDeserialized = static record => (record as IJsonOnDeserialized)?.OnDeserialized();

            var isVector = type.Namespace == typeof(Vector3).Namespace;
            var nullability = new NullabilityInfoContext();
            foreach (var field in SavedFields(type))
            {
                var member = info.CreateJsonPropertyInfo(
                    field.FieldType,
                    isVector ? field.Name.ToLowerInvariant() : field.Name
                );
                (member.Get, member.Set) = (field.GetValue, Setter(field, nullability.Create(field)));
                info.Properties.Add(member);
            }
            return info;
        }

        /// <summary>
        /// The game never writes a null where a record's type holds none, so one there comes from a damaged or edited
        /// save. Every load of it would fail in the code that trusts the type, and keep failing: a member keeps what its
        /// constructor gave it, and a list loses its null elements, as a record without them would have been written.
        /// </summary>
        private static Action<object, object?> Setter(FieldInfo field, NullabilityInfo nullability)
        {
            if (field.FieldType.IsValueType)
                return field.SetValue;
            var holdsNull = nullability.ReadState != NullabilityState.NotNull;
            var element =
                field.FieldType.IsArray ? nullability.ElementType
                : field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(List<>)
                    ? nullability.GenericTypeArguments[0]
                : null;
            var elementsHoldNull =
                element is null || element.Type.IsValueType || element.ReadState != NullabilityState.NotNull;
            return (record, value) =>
            {
                if (value is null && !holdsNull)
                    return;
                field.SetValue(record, elementsHoldNull ? value : WithoutNulls(value));
            };
        }

        private static object? WithoutNulls(object? collection)
        {
            switch (collection)
            {
                case Array array when Array.IndexOf(array, null) >= 0:
                    var kept = array.Cast<object?>().Where(element => element is not null).ToArray();
                    var copy = Array.CreateInstance(array.GetType().GetElementType()!, kept.Length);
                    Array.Copy(kept, copy, kept.Length);
                    return copy;
                case IList list and not Array:
                    for (var at = list.Count - 1; at >= 0; at--)
                        if (list[at] is null)
                            list.RemoveAt(at);
                    return list;
                default:
                    return collection;
            }
        }
    }
}
