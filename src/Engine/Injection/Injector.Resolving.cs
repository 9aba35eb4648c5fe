/*
 * Answers requests by finding bindings and making what they stand for. Resolve unwraps Lazy, picks
 * candidates and calls Binding.Get, which comes back here to Construct the object and Enliven it;
 * both may resolve further needs. The shared chain grows with each Enter and shrinks as the link
 * is disposed; it names the askers in failures and tells whether a constructor may be running.
 * Members that would run into such a constructor wait for its binding's Constructed event.
 */
using System.Reflection;

namespace Engine.Injection;

public sealed partial class Injector
{
    /// <summary>
    /// Closed over the inner type by reflection, since that is known only at run time.
    /// </summary>
    private static readonly MethodInfo LazyFactory = typeof(Injector).GetMethod(
        nameof(MakeLazy),
        BindingFlags.Static | BindingFlags.NonPublic
    )!;

    /// <summary>The classes being made or injected right now, outermost first. A scene shares it with the project.</summary>
    private readonly List<(Type Type, Injector Context)> _chain;

    /// <summary>
    /// Hold the result in a using: its Dispose drops the last entry, whichever that is, so links
    /// must close in reverse order.
    /// </summary>
    internal ChainLink Enter(Type type)
    {
        _chain.Add((type, this));
        return new ChainLink(this);
    }

    internal InjectionException Failure(string problem)
    {
        // Binding.Get and Construct both enter the same class, so repeats are dropped.
        var askers = _chain.Select(link => link.Type).Distinct().Select(Dependency.Describe);
        var chain = _chain.Count > 0 ? $", asked for by {string.Join(" -> ", askers)}" : "";
        return new InjectionException($"{problem} (in \"{Scene.Name}\"{chain}).");
    }

    internal object Construct(Type type, object[] arguments)
    {
        var constructor = InjectionPlan.For(type).Constructor
            ?? throw Failure($"{Dependency.Describe(type)} cannot be constructed");

        using var link = Enter(type);
        // Each given value is used once. For two int parameters and the arguments 1 and 2, the
        // first gets 1 and the second 2; a third would be resolved.
        List<object> unused = [.. arguments];
        return constructor.Apply(null, Array.ConvertAll(constructor.Needs, ValueFor))!;

        object? ValueFor(Dependency need)
        {
            if (unused.Find(need.Type.IsInstanceOfType) is not { } given)
                return Resolve(need, type);
            unused.Remove(given);
            return given;
        }
    }

    /// <summary>Injects a new instance. A component is first given an object and a place, if it has none.</summary>
    internal void Enliven(object instance, Func<Injector, SceneObject>? parent)
    {
        if (instance is Component { SceneObject: null } loose)
            new SceneObject(instance.GetType().Name).Add(loose);

        if (((instance as Component)?.SceneObject ?? instance as SceneObject) is { IsInScene: false } root)
        {
            // The whole tree moves, so a component found on a child of a template copy brings its
            // parents along.
            while (root.Parent is not null)
                root = root.Parent;
            root.SetParent(parent?.Invoke(this) ?? Scene.Top);
        }

        // A scene that is still being put together may not have reached this component yet.
        if (instance is Component component)
            component.Inject(component.SceneObject.Stage!);
        else
            Inject(instance);
    }

    /// <summary>
    /// Looks ahead without making anything. The seen set ends the walk when bindings lead back to
    /// each other. A Lazy need matches no binding of its inner type, so it does not count as an
    /// obstacle there.
    /// </summary>
    internal Binding? FindObstacle(Dependency[] needs, Type consumer, HashSet<Binding> seen)
    {
        foreach (var need in needs)
        foreach (var binding in Candidates(need, consumer, out _))
            if (binding.FindObstacle(seen) is { } obstacle)
                return obstacle;
        return null;
    }

    /// <summary>
    /// A member that leads back to a constructor which is still running is filled as soon as that returns, and the
    /// methods wait with it. So a cycle is fine as long as one of its links is not a constructor parameter.
    /// </summary>
    private void Inject(object target, IEnumerable<InjectionPoint> points)
    {
        var type = target.GetType();
        // Read before Enter adds a link. With an empty chain no binding is under construction, so
        // the search can be skipped.
        var mayBeInCycle = _chain.Count > 0;
        using var link = Enter(type);

        Binding? awaited = null;
        List<InjectionPoint> waiting = [];
        foreach (var point in points)
        {
            // After the first obstacle, methods wait even if their own needs are free, while
            // fields are still tried one by one.
            var obstacle = point.IsMethod ? awaited : null;
            obstacle ??= mayBeInCycle ? FindObstacle(point.Needs, type, []) : null;
            if (obstacle is null)
                point.Apply(target, Array.ConvertAll(point.Needs, need => Resolve(need, type)));
            else
            {
                awaited ??= obstacle;
                waiting.Add(point);
            }
        }

        // Only the first obstacle is awaited. The waiting points are then checked afresh, and may
        // wait again for another.
        awaited?.Constructed += () => Inject(target, waiting);
    }

    private object? Resolve(Dependency need, Type? consumer)
    {
        if (need.Deferred is { } inner)
        {
            var later = new Dependency(inner, need.Id, need.Optional);
            // The consumer is captured too, so OnlyFor bindings still count when the value is
            // read.
            return LazyFactory.MakeGenericMethod(inner).Invoke(null, [() => Resolve(later, consumer)]);
        }

        var candidates = Candidates(need, consumer, out var isList);
        // A list with no members comes back empty rather than as a failure.
        if (isList)
            return Collect(need, candidates);

        return candidates switch
        {
            [var only] => only.Get(),
            [] when need.Optional => need.Fallback,
            [] => throw Failure($"Nothing is bound for {need}"),
            _ => throw Failure($"Several bindings answer for {need}: {string.Join(", ", candidates)}"),
        };
    }

    private List<Binding> Candidates(Dependency need, Type? consumer, out bool isList)
    {
        // A binding for the list type itself wins over collecting its elements. Either way the
        // nearest context with a match answers alone; scene and project lists are not merged.
        var exact = Matching(need.Type, need.Id, consumer);
        isList = exact.Count == 0 && need.Element is not null;
        if (isList)
            return Matching(need.Element!, need.Id, consumer);

        // One general binding and one for this consumer leave a single candidate, so Resolve sees
        // no tie. Matching returns a fresh list, so the index stays intact.
        if (exact.Exists(binding => binding.Consumer is not null))
            exact.RemoveAll(binding => binding.Consumer is null);
        return exact;
    }

    private static object Collect(Dependency need, List<Binding> members)
    {
        var array = Array.CreateInstance(need.Element!, members.Count);
        for (var i = 0; i < members.Count; i++)
            array.SetValue(members[i].Get(), i);

        // A List fits each of the list shapes. The array is wrapped, or CreateInstance could take
        // its elements for separate arguments.
        return need.Type.IsArray
            ? array
            : Activator.CreateInstance(typeof(List<>).MakeGenericType(need.Element!), [array])!;
    }

    /// <summary>
    /// PublicationOnly does not cache an exception, so a value that failed once can be asked for
    /// again.
    /// </summary>
    private static Lazy<T> MakeLazy<T>(Func<object?> resolve) =>
        new(() => (T)resolve()!, LazyThreadSafetyMode.PublicationOnly);

    internal readonly ref struct ChainLink(Injector injector)
    {
        public void Dispose() => injector._chain.RemoveAt(injector._chain.Count - 1);
    }
}
