namespace Engine.Injection;

/// <summary>A group of bindings. Their order is the order of injected lists, initializers and ticks.</summary>
public abstract class Installer
{
    protected Injector Injector { get; private set; } = null!;

    protected abstract void InstallBindings();

    /// <inheritdoc cref="Injector.Bind{T}()"/>
    protected Binding Bind<T>()
        where T : class => Injector.Bind<T>();

    /// <inheritdoc cref="Injector.Bind{T}(Func{Injector, T})"/>
    protected Binding Bind<T>(Func<Injector, T> factory)
        where T : notnull => Injector.Bind(factory);

    protected Binding BindInstance<T>(T instance)
        where T : notnull => Injector.BindInstance(instance);

    protected void Declare<T>()
        where T : SignalBase, new() => Bind(_ => new T());

    protected void Install<T>()
        where T : Installer => Injector.Install<T>();

    internal void InstallInto(Injector injector)
    {
        Injector = injector;
        InstallBindings();
    }
}
