using System.Reflection;

namespace Driftwake.Art;

/// <summary>Every model that a class of this project holds in a public static field, alone or among variants.</summary>
public static class ModelCatalogue
{
    /// <summary>The group is the name of the class.</summary>
    public static IReadOnlyList<(string Group, Model Model)> All { get; } =
    [
        .. from type in typeof(Model).Assembly.GetExportedTypes()
        orderby type.Name
        from member in type.GetFields(BindingFlags.Public | BindingFlags.Static)
        from model in ModelsIn(member.GetValue(null))
        select (type.Name, model),
    ];

    private static IEnumerable<Model> ModelsIn(object? value) =>
        value is Model model ? [model] : value as IEnumerable<Model> ?? [];
}
