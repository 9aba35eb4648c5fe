namespace Workbench;

internal static class Discovery
{
    /// <summary>One of each class of the workbench that implements the interface, so that adding one takes no list.</summary>
    public static IEnumerable<T> All<T>() =>
        from type in typeof(Discovery).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(T)) && !type.IsAbstract
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;
}
