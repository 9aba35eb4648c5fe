using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.RepresentationModel;

namespace Engine.Data;

/// <summary>
/// Reads one YAML file strictly. A map fills an object's fields and properties by name, public or not (`_speed` may be
/// written `Speed`), or else its constructor's parameters. A list fills a list or an array, or else is a constructor's
/// arguments: `[0, 1, 0]` is a vector and `[Plank, 3]` an ingredient. A word is a number, an enum member (flags joined
/// by commas), a "#rrggbb" colour, or the argument of a constructor that takes one string.
/// </summary>
public sealed class TableReader(string file, List<TableName> names)
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Values that one file may fill, a hundred times the largest that ships: a part named once and repeated by its
    /// anchor is read at each repeat, and a few lines of repeats of repeats would keep the start busy for ever.
    /// </summary>
    private const int MostValues = 1_000_000;

    /// <summary>
    /// Lists and maps inside one another, some nine times as deep as any file that ships: the loader builds its nodes
    /// by recursion, and a text nested a hundred thousand deep would overflow the stack and end the process unheard.
    /// </summary>
    private const int MostDepth = 64;

    private static readonly Dictionary<(Type, string), TableMember?> Members = [];

    private int _values;

    public YamlNode Parse(string text)
    {
        try
        {
            var stream = new YamlStream();
            stream.Load(new Shallow(new Parser(new StringReader(text)), file));
            // Every file that ships holds something; an empty one was cut, and would quietly take its rows with it.
            return stream.Documents.FirstOrDefault()?.RootNode ?? throw new TableException(file, 1, "is empty");
        }
        catch (YamlException exception)
        {
            throw new TableException(file, exception.Start.Line, exception.Message, exception);
        }
        catch (InvalidOperationException garbled)
        {
            // The scanner gives up on some malformed text without saying where.
            throw new TableException(file, 0, $"is not YAML ({garbled.Message})", garbled);
        }
    }

    public void Fill(object target, YamlNode node, bool joinLists = false)
    {
        var type = target.GetType();
        var fields = node as YamlMappingNode ?? throw Error(node, $"expected the fields of {type.Name}");
        RefuseRepeats(type, fields);
        foreach (var (key, child) in fields)
        {
            var member = Find(type, key.ToString()) ?? throw Error(key, $"{type.Name} has no field \"{key}\"");
            var value = Read(member.Type, child, member.Role);
            member.Set(
                target,
                joinLists && member.Get(target) is IList earlier ? Join(member.Type, earlier, value) : value
            );
        }
    }

    private object Read(Type type, YamlNode node, Attribute? role)
    {
        if (++_values > MostValues)
            throw Error(node, "holds more than a million values, its repeats counted");
        type = Nullable.GetUnderlyingType(type) ?? type;
        return node switch
        {
            YamlScalarNode word => ReadWord(type, word, role),
            YamlSequenceNode list when ElementOf(type) is { } element => ListOf(
                type,
                list.Select(item => Read(element, item, role))
            ),
            YamlSequenceNode list => Construct(type, list),
            _ => ReadMap(type, (YamlMappingNode)node, role),
        };
    }

    private object ReadWord(Type type, YamlScalarNode node, Attribute? role)
    {
        var text = node.Value ?? "";
        if (text != "" && role is DefinesAttribute defines)
            names.Add(new(defines.Kind, text, IsDefinition: true, file, node.Start.Line));
        if (text != "" && role is RefersToAttribute refers)
            names.Add(new(refers.Kind, text, IsDefinition: false, file, node.Start.Line));

        try
        {
            if (type.IsEnum)
                return Enum.Parse(type, text);
            if (type == typeof(Color))
                return Color.TryParse(text, out var color) ? color : throw new FormatException();
            if (type.IsAssignableTo(typeof(IConvertible)))
                return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
            return type.GetConstructor([typeof(string)])?.Invoke([text]) ?? throw new FormatException();
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            throw Error(node, $"\"{text}\" is not a valid {type.Name}");
        }
    }

    private object ReadMap(Type type, YamlMappingNode map, Attribute? role)
    {
        if (type.IsAssignableTo(typeof(IDictionary)))
        {
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            foreach (var (key, value) in map)
                dictionary[Read(type.GenericTypeArguments[0], key, role)] = Read(
                    type.GenericTypeArguments[1],
                    value,
                    null
                );
            return dictionary;
        }

        var constructor = type.GetConstructors(Instance).Where(IsUsable).MinBy(each => each.GetParameters().Length);
        if (type.IsValueType || constructor?.GetParameters() is [])
        {
            var row = Activator.CreateInstance(type, nonPublic: true)!;
            Fill(row, map);
            RequireMembers(type, map);
            return row;
        }

        var parameters = constructor?.GetParameters() ?? throw Error(map, $"{type.Name} cannot be read from a table");
        RefuseRepeats(type, map);
        var rest = new YamlMappingNode(map.Children);
        var built = constructor.Invoke([.. parameters.Select(parameter => TakeArgument(parameter, rest, map))]);
        Fill(built, rest);
        return built;
    }

    private object? TakeArgument(ParameterInfo parameter, YamlMappingNode fields, YamlNode row)
    {
        var (key, value) = fields.Children.FirstOrDefault(field =>
            TableMember.Matches(parameter.Name!, field.Key.ToString())
        );
        if (key is null)
            return parameter.HasDefaultValue
                ? parameter.DefaultValue
                : throw Error(row, $"\"{parameter.Name}\" is missing");

        fields.Children.Remove(key);
        return Read(parameter.ParameterType, value, RoleOf(parameter));
    }

    /// <summary>
    /// Field names match whatever their case, so `Stacksize: 5` beside `StackSize: 20` would set one field twice and
    /// keep whichever came last; the parser refuses only a key repeated exactly.
    /// </summary>
    private void RefuseRepeats(Type type, YamlMappingNode map)
    {
        if (map.Children.Count < 2)
            return;
        var seen = new Dictionary<string, YamlNode>(StringComparer.OrdinalIgnoreCase);
        foreach (var key in map.Children.Keys)
            if (!seen.TryAdd(key.ToString().TrimStart('_'), key))
                throw Error(
                    key,
                    $"{type.Name} has the field \"{key}\" twice: \"{seen[key.ToString().TrimStart('_')]}\" sets it too"
                );
    }

    private void RequireMembers(Type type, YamlMappingNode map)
    {
        if (!type.IsDefined(typeof(RequiredMemberAttribute), inherit: false))
            return;

        foreach (
            var member in type.GetMembers(Instance).Where(member => member.IsDefined(typeof(RequiredMemberAttribute)))
        )
            if (member is not Type && !map.Children.Keys.Any(key => TableMember.Matches(member.Name, key.ToString())))
                throw Error(map, $"\"{member.Name}\" is missing");
    }

    private object Construct(Type type, YamlSequenceNode arguments)
    {
        var constructors = type.GetConstructors()
            .Where(IsUsable)
            .OrderBy(each => each.GetParameters().Length)
            .ToArray();
        var count = arguments.Children.Count;
        foreach (var constructor in constructors)
        {
            var parameters = constructor.GetParameters();
            if (parameters is [var only] && ElementOf(only.ParameterType) is not null)
                return constructor.Invoke([Read(only.ParameterType, arguments, RoleOf(only))]);

            if (count <= parameters.Length && parameters.Skip(count).All(parameter => parameter.HasDefaultValue))
                return constructor.Invoke([
                    .. parameters.Select(
                        (parameter, i) =>
                            i < count
                                ? Read(parameter.ParameterType, arguments[i], RoleOf(parameter))
                                : parameter.DefaultValue
                    ),
                ]);
        }
        throw Error(arguments, $"a {type.Name} cannot be made of {count} values");
    }

    // Leaves out a record's copy constructor, and spans, which reflection cannot pass.
    private static bool IsUsable(ConstructorInfo constructor) =>
        constructor
            .GetParameters()
            .All(each => each.ParameterType != constructor.DeclaringType && !each.ParameterType.IsByRefLike);

    private static Attribute? RoleOf(ParameterInfo parameter) =>
        TableMember.RoleOf(parameter) ?? Find(parameter.Member.DeclaringType!, parameter.Name!)?.Role;

    private static TableMember? Find(Type type, string name)
    {
        if (!Members.TryGetValue((type, name), out var member))
            Members[(type, name)] = member = TableMember.Find(type, name);
        return member;
    }

    private static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var element] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(element))
            ? element
        : null;

    private static IList Join(Type type, IList earlier, object later) =>
        ListOf(type, earlier.Cast<object>().Concat(((IList)later).Cast<object>()));

    private static IList ListOf(Type type, IEnumerable<object> items)
    {
        var (element, values) = (ElementOf(type)!, items.ToArray());
        var array = Array.CreateInstance(element, values.Length);
        values.CopyTo(array, 0);
        return type.IsArray
            ? array
            : (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element), [array])!;
    }

    private TableException Error(YamlNode node, string problem) => new(file, node.Start.Line, problem);

    /// <summary>A parser's events, up to the first that opens a list or map deeper than <see cref="MostDepth"/>.</summary>
    private sealed class Shallow(IParser parser, string file) : IParser
    {
        private int _depth;

        public ParsingEvent? Current => parser.Current;

        public bool MoveNext()
        {
            if (!parser.MoveNext())
                return false;
            if (parser.Current is MappingStart or SequenceStart && ++_depth > MostDepth)
                throw new TableException(file, parser.Current.Start.Line, $"nests deeper than {MostDepth} levels");
            if (parser.Current is MappingEnd or SequenceEnd)
                _depth--;
            return true;
        }
    }
}
