/*
 * Turns methods of the driver into script verbs by reflection. All gathers them once, and a caller
 * matches Name, lets Parse turn the words into argument values, and passes those to Invoke. Parse
 * and ToString both leave out parameters of type Play, because the game comes from the caller and
 * not from the script. A new driver method becomes a verb without being listed here, provided that
 * it meets the conditions in All.
 */
using System.Reflection;
using System.Text.Json;
using Driver;

namespace Workbench.Scripts;

/// <summary>A method of the driver that a script can call: one that gives the play back and takes only plain values.</summary>
internal sealed class Verb(MethodInfo method)
{
    private readonly ParameterInfo[] _parameters =
    [
        .. method.GetParameters().Where(each => each.ParameterType != typeof(Play)),
    ];

    /// <summary>
    /// A static method may sit on any exported type that is not nested, but an instance method must
    /// be on Play, the one object at hand to call it on. A parameter that is not plain is let
    /// through if it is optional, and then keeps its default. The sort is stable, so overloads stay
    /// in the order reflection gave them.
    /// </summary>
    public static Verb[] All { get; } =
    [
        .. from type in typeof(Play).Assembly.GetExportedTypes()
        where !type.IsNested
        from method in type.GetMethods(
            BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly
        )
        where method.ReturnType == typeof(Play) && !method.IsGenericMethod && (method.IsStatic || type == typeof(Play))
        let verb = new Verb(method)
        where verb._parameters.All(each => each.IsOptional || IsPlain(each.ParameterType))
        orderby verb.Name
        select verb,
    ];

    /// <summary>
    /// WithBackpack becomes with-backpack.
    /// </summary>
    public string Name { get; } = JsonNamingPolicy.KebabCaseLower.ConvertName(method.Name);

    /// <summary>False for a verb that launches a game of its own.</summary>
    public bool NeedsGame => !method.IsStatic || _parameters.Length < method.GetParameters().Length;

    /// <summary>Null when the words do not fit the parameters.</summary>
    public object?[]? Parse(IEnumerable<string> words)
    {
        var rest = new Queue<string>(words);
        try
        {
            // Parameters eat words from the left: a Vector2 and then an int use up three. Defaults
            // come in once the words run out. A missing word makes Dequeue throw, which counts as
            // no fit, and so does a word left over.
            object?[] values =
            [
                .. _parameters.Select(each =>
                    rest.Count == 0 && each.IsOptional ? each.DefaultValue : Take(each.ParameterType, rest)
                ),
            ];
            return rest.Count == 0 ? values : null;
        }
        catch (Exception failure)
            when (failure is FormatException or ArgumentException or InvalidOperationException or InvalidCastException)
        {
            return null;
        }
    }

    /// <summary>
    /// Exceptions are not wrapped, so a PlayException thrown by the method reaches the catch in
    /// PlayVerb.Run as itself. For a static method that takes a play, the game is put in front of
    /// the values, so its Play parameter has to come first.
    /// </summary>
    public Play Invoke(Play? game, object?[] values) =>
        (Play)
            method.Invoke(
                game,
                BindingFlags.DoNotWrapExceptions,
                null,
                method.IsStatic && NeedsGame ? [game, .. values] : values,
                null
            )!;

    public override string ToString() =>
        string.Join(' ', [Name, .. _parameters.Where(each => IsPlain(each.ParameterType)).Select(Describe)]);

    private static string Describe(ParameterInfo parameter)
    {
        var type = parameter.ParameterType;
        var name =
            type == typeof(Vector2) ? "X Y"
            : type == typeof(Vector3) ? "X Y Z"
            : parameter.Name!.ToUpperInvariant();
        return parameter.IsOptional ? $"[{name}]" : name;
    }

    /// <summary>
    /// IConvertible takes in strings, numbers, booleans and enums.
    /// </summary>
    private static bool IsPlain(Type type) =>
        type.IsAssignableTo(typeof(IConvertible)) || type == typeof(Vector2) || type == typeof(Vector3);

    private static object Take(Type type, Queue<string> words)
    {
        float Number() => float.Parse(words.Dequeue());

        // Arguments are evaluated left to right, which is what puts the first word in X. Enums are
        // handled before ChangeType because it cannot turn a string into one.
        return type == typeof(Vector2) ? new Vector2(Number(), Number())
            : type == typeof(Vector3) ? new Vector3(Number(), Number(), Number())
            : type.IsEnum ? Enum.Parse(type, words.Dequeue(), ignoreCase: true)
            : Convert.ChangeType(words.Dequeue(), type);
    }
}
