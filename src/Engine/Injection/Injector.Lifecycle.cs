/*
 * Takes a context's services from creation to disposal. Start makes them in binding order and
 * sorts them by contract into arrays; Initialize, the ticks and End call them in that same order.
 * Start must come first, since there is nothing to call until then. Each call goes through
 * Log.Guard, one service at a time.
 */
namespace Engine.Injection;

public sealed partial class Injector
{
    private static readonly Type[] LifecycleContracts =
    [
        typeof(IInitializable),
        typeof(ITickable),
        typeof(ILateTickable),
        typeof(IFixedTickable),
        typeof(IDisposable),
        typeof(ILateDisposable),
    ];

    /// <summary>
    /// Compared by reference, so a service that overrides Equals cannot pass for another.
    /// </summary>
    private readonly HashSet<object> _instances = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Binding Binding, object Instance)> _started = [];
    private ITickable[] _tickables = [];
    private ILateTickable[] _lateTickables = [];
    private IFixedTickable[] _fixedTickables = [];
    private IInitializable[] _uninitialized = [];

    /// <summary>True while the innermost constructor, injection or initializer that runs is one of this context's.</summary>
    internal bool IsBuilding => _chain is [.., var innermost] && innermost.Context == this;

    internal void Adopt(object instance) => _instances.Add(instance);

    internal bool Owns(object instance) => _instances.Contains(instance);

    /// <summary>Makes the eager and lifecycle services; <see cref="Initialize()"/> then initializes them.</summary>
    internal void Start()
    {
        // FindAll copies the matches, so bindings added meanwhile do not disturb the loop. If Get
        // throws, no entry is added, and that service is neither ticked nor disposed.
        foreach (var binding in _bindings.FindAll(StartsWithContext))
            Log.Guard(() => _started.Add((binding, binding.Get())));

        (_tickables, _lateTickables) = (Started<ITickable>(), Started<ILateTickable>());
        _fixedTickables = Started<IFixedTickable>();
        _uninitialized = Started<IInitializable>();
    }

    /// <summary>Initializes the started services, once; a second call does nothing.</summary>
    internal void Initialize()
    {
        // Emptied before the run, so a nested call from an initializer finds nothing left.
        var services = _uninitialized;
        _uninitialized = [];
        Run(services, Initialize);
    }

    internal void Tick() => Run(_tickables, static service => service.Tick());

    internal void LateTick() => Run(_lateTickables, static service => service.LateTick());

    internal void FixedTick() => Run(_fixedTickables, static service => service.FixedTick());

    internal void End()
    {
        Run(Started<IDisposable>(), static service => service.Dispose());
        Run(Started<ILateDisposable>(), static service => service.LateDispose());
    }

    private void Initialize(IInitializable service)
    {
        // Keeps IsBuilding true and lets a failure name this service while it initializes.
        using var link = Enter(service.GetType());
        service.Initialize();
    }

    /// <summary>
    /// Goes by the binding's contracts, not the instance's class: an eager ITickable bound with
    /// AsSelf is started but not ticked.
    /// </summary>
    private T[] Started<T>() =>
        [.. _started.Where(entry => entry.Binding.Contracts.Contains(typeof(T))).Select(entry => (T)entry.Instance)];

    private static bool StartsWithContext(Binding binding) =>
        binding.IsEager || binding.Contracts.Any(LifecycleContracts.Contains);

    private static void Run<T>(T[] services, Action<T> operation)
    {
        foreach (var service in services)
            Log.Guard(service, operation);
    }
}
