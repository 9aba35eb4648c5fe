namespace Engine.Data;

/// <summary>A place where a table defines a name or refers to one.</summary>
public readonly record struct TableName(string Kind, string Value, bool IsDefinition, string File, long Line)
{
    /// <summary>The references that lead nowhere and the names that are defined twice, each with its file and line.</summary>
    /// <param name="knownElsewhere">Answers for kinds that no table defines.</param>
    public static IEnumerable<string> Problems(
        IReadOnlyCollection<TableName> names,
        Func<TableName, bool> knownElsewhere
    )
    {
        var defined = new HashSet<(string, string)>();
        foreach (var name in names.Where(name => name.IsDefinition))
            if (!defined.Add((name.Kind, name.Value)))
                yield return $"{name.File}:{name.Line}: {name.Kind} \"{name.Value}\" is defined twice";

        foreach (var name in names)
            if (!defined.Contains((name.Kind, name.Value)) && !knownElsewhere(name))
                yield return $"{name.File}:{name.Line}: there is no {name.Kind} \"{name.Value}\"";
    }
}
