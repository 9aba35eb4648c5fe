/*
 * Finds the game's templates by reflection, going from Assemblies through Types to static fields,
 * whose reading can run a type's static initialiser and so throw in the caller's loop.
 */
using System.Reflection;
using Driftwake.Art;
using Driftwake.Shell;

namespace Workbench.Checks;

internal static class GameCode
{
    /// <summary>
    /// Each typeof only picks out the assembly that holds it; a type in an unlisted assembly is
    /// missed by Types and Templates.
    /// </summary>
    public static Assembly[] Assemblies { get; } =
    [typeof(GameSetup).Assembly, typeof(Model).Assembly, typeof(Brimora.Assets.Resources).Assembly];

    public static IEnumerable<Type> Types => Assemblies.SelectMany(assembly => assembly.GetTypes());

    /// <summary>Every template that a static field of the game holds, alone or in a list.</summary>
    public static IEnumerable<Template> Templates =>
        from type in Types
        where !type.ContainsGenericParameters
        from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where
            member.FieldType.IsAssignableTo(typeof(Template))
            || member.FieldType.IsAssignableTo(typeof(IEnumerable<Template>))
        let value = member.GetValue(null)
        from template in value is Template one ? [one] : value as IEnumerable<Template> ?? []
        select template;
}
