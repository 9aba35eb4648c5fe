namespace Engine.Injection;

// A service bound under one of these, or under IDisposable, is made as its context starts and called in binding order.

/// <summary>Runs once, when the scene's objects are awake and all its eager services exist.</summary>
public interface IInitializable
{
    void Initialize();
}

public interface ITickable
{
    void Tick();
}

public interface ILateTickable
{
    void LateTick();
}

public interface IFixedTickable
{
    void FixedTick();
}

/// <summary>Runs after every <see cref="IDisposable.Dispose"/>, while the scene's objects still stand.</summary>
public interface ILateDisposable
{
    void LateDispose();
}
