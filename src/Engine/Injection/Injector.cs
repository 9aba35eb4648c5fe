namespace Engine.Injection;

/// <summary>
/// The services of one context: the project's, which last for the run, or a scene's, which end with it. What a scene
/// does not bind is answered by the project. Any service may ask for the injector that made it.
/// </summary>
public sealed partial class Injector
{
    private readonly Injector? _parent;
    private readonly List<Binding> _bindings = [];
    private readonly Dictionary<Type, List<Binding>> _byContract = [];
    private int _indexed;

    internal Injector(Scene scene, Injector? parent = null)
    {
        (Scene, _parent) = (scene, parent);
        _chain = parent?._chain ?? [];
        BindInstance(this);
    }

    /// <summary>The active scene's.</summary>
    public static Injector Current => Scene.Active.Injector;

    public static Injector Project => Scene.Persistent.Injector;

    public Scene Scene { get; }

    /// <summary>
    /// One shared <typeparamref name="T"/> that answers for its class and all its interfaces, made when first asked
    /// for. A component gets an object of its own.
    /// </summary>
    public Binding Bind<T>()
        where T : class => Add(new Binding(this, typeof(T)));

    /// <summary>One shared result of the factory. It answers for <typeparamref name="T"/> only and is not injected.</summary>
    public Binding Bind<T>(Func<Injector, T> factory)
        where T : notnull => Add(new Binding(this, typeof(T), injector => factory(injector)));

    public Binding BindInstance<T>(T instance)
        where T : notnull => Bind(_ => instance);

    /// <summary>Binds a type that is known only at run time, unless this context already has a binding for it.</summary>
    public void BindFallback(Type type, Func<object> factory)
    {
        if (Own(type) is null)
            Add(new Binding(this, type, _ => factory()));
    }

    /// <summary>The installer is itself injected, from what is bound so far.</summary>
    public Injector Install<T>()
        where T : Installer => Install((T)Construct(typeof(T), []));

    public Injector Install(Installer installer)
    {
        Inject(installer).InstallInto(this);
        return this;
    }

    public T Resolve<T>(string? id = null) => (T)Resolve(new Dependency(typeof(T), id), consumer: null)!;

    public T? TryResolve<T>(string? id = null)
        where T : class => (T?)Resolve(new Dependency(typeof(T), id, optional: true), consumer: null);

    /// <summary>A new, injected <typeparamref name="T"/>, which need not be bound.</summary>
    /// <param name="arguments">Values for the constructor, matched to its parameters by type.</param>
    public T Create<T>(params object[] arguments)
        where T : class => (T)Create(typeof(T), arguments);

    public object Create(Type type, params object[] arguments) =>
        new Binding(this, type).With(arguments).Transient().Get();

    /// <summary>Fills a plain object. Components need no call: they are injected as they enter the scene.</summary>
    public T Inject<T>(T target)
        where T : class
    {
        if (InjectionPlan.For(target.GetType()).Members is { Length: > 0 } members)
            Inject(target, members);
        return target;
    }

    private Binding Add(Binding binding)
    {
        _bindings.Add(binding);
        return binding;
    }

    /// <summary>The bindings of the nearest context that has any for this request.</summary>
    private List<Binding> Matching(Type contract, string? id, Type? consumer) =>
        Own(contract)?.FindAll(Answers(id, consumer)) is { Count: > 0 } own
            ? own
            : _parent?.Matching(contract, id, consumer) ?? [];

    private static Predicate<Binding> Answers(string? id, Type? consumer) =>
        binding => binding.Identifier == id && binding.Consumer?.IsAssignableFrom(consumer) != false;

    private List<Binding>? Own(Type contract)
    {
        // Indexed late, because a binding is still being refined when it is added.
        for (; _indexed < _bindings.Count; _indexed++)
        {
            foreach (var type in _bindings[_indexed].Contracts)
            {
                if (!_byContract.TryGetValue(type, out var bindings))
                    _byContract[type] = bindings = [];
                bindings.Add(_bindings[_indexed]);
            }
        }
        return _byContract.GetValueOrDefault(contract);
    }
}
