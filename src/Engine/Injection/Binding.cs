namespace Engine.Injection;

/// <summary>One entry of an installer. Its methods refine it and can be chained in any order.</summary>
public sealed class Binding
{
    private readonly Injector _owner;
    private readonly Type _type;
    private readonly Func<Injector, object>? _factory;
    private Func<object>? _source;
    private Func<Injector, SceneObject>? _parent;
    private object[] _arguments = [];
    private List<Type>? _chosenContracts;
    private bool _transient;
    private bool _underConstruction;
    private object? _instance;

    internal Binding(Injector owner, Type type, Func<Injector, object>? factory = null) =>
        (_owner, _type, _factory) = (owner, type, factory);

    /// <summary>Injections that were put off because they need this binding's constructor to return first.</summary>
    internal event Action? Constructed;

    internal string? Identifier { get; private set; }
    internal Type? Consumer { get; private set; }
    internal bool IsEager { get; private set; }

    internal IEnumerable<Type> Contracts =>
        _chosenContracts ?? (_factory is null ? [_type, .. InjectionPlan.For(_type).Interfaces] : [_type]);

    /// <summary>Answers only for <typeparamref name="TContract"/>, and for any other type named this way.</summary>
    public Binding As<TContract>() =>
        _type.IsAssignableTo(typeof(TContract))
            ? AnswerFor(typeof(TContract))
            : throw new InjectionException($"{this} is no {Dependency.Describe(typeof(TContract))}.");

    /// <summary>Answers for its own type only, and so takes no part in lists or in the lifecycle.</summary>
    public Binding AsSelf() => AnswerFor(_type);

    public Binding AsInterfaces() => AnswerFor(InjectionPlan.For(_type).Interfaces);

    /// <summary>Made as the context starts, not on the first request.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    /// <summary>Made anew for every request.</summary>
    public Binding Transient()
    {
        _transient = true;
        return this;
    }

    /// <summary>Answers only requests that carry this id.</summary>
    public Binding WithId(string id)
    {
        Identifier = id;
        return this;
    }

    /// <summary>Answers only this class and those derived from it, for which it beats the general binding.</summary>
    public Binding OnlyFor<TConsumer>()
    {
        Consumer = typeof(TConsumer);
        return this;
    }

    /// <summary>Values for the constructor, matched to its parameters by type.</summary>
    public Binding With(params object[] arguments)
    {
        _arguments = arguments;
        return this;
    }

    /// <summary>The first one among the scene's objects, active or not.</summary>
    public Binding FromScene() => From(() => FindIn(_owner.Scene.Top));

    /// <summary>The one on a new copy of the template.</summary>
    public Binding FromTemplate(Template template) => From(() => FindIn(template.Build()));

    /// <summary>Where a new object goes instead of the top level of the context's scene.</summary>
    public Binding Under(Func<Injector, SceneObject> parent)
    {
        _parent = parent;
        return this;
    }

    /// <summary>Unlike a factory's, this result is injected, and put in the scene if it is a component.</summary>
    public Binding From(Func<object> source)
    {
        _source = source;
        return this;
    }

    public override string ToString() => Dependency.Describe(_type);

    internal object Get()
    {
        if (_instance is not null)
            return _instance;
        if (_underConstruction)
            throw _owner.Failure($"{this} needs itself to be constructed. Ask for one link by field or as a Lazy");

        using var step = _owner.Enter(_type);
        var instance = Construct();
        if (!_transient)
            _owner.Adopt(_instance = instance);

        var waiting = Constructed;
        Constructed = null;
        waiting?.Invoke();

        if (_factory is null)
            _owner.Enliven(instance, _parent);
        return instance;
    }

    /// <summary>The unfinished constructor, if any, that making this binding now would run into.</summary>
    internal Binding? FindObstacle(HashSet<Binding> seen)
    {
        if (_underConstruction)
            return this;
        if (_instance is not null || _factory is not null || _source is not null || !seen.Add(this))
            return null;
        return _owner.FindObstacle(InjectionPlan.For(_type).Constructor?.Needs ?? [], _type, seen);
    }

    private object Construct()
    {
        _underConstruction = true;
        try
        {
            return _factory?.Invoke(_owner) ?? _source?.Invoke() ?? _owner.Construct(_type, _arguments);
        }
        finally
        {
            _underConstruction = false;
        }
    }

    private Binding AnswerFor(params ReadOnlySpan<Type> contracts)
    {
        (_chosenContracts ??= []).AddRange(contracts);
        return this;
    }

    private object FindIn(SceneObject root) =>
        root.Tree().SelectMany(member => member.GetAll<object>()).FirstOrDefault(_type.IsInstanceOfType)
        ?? throw _owner.Failure($"\"{root.Name}\" holds no {this}");
}
