namespace Brimora.Observables;

/// <summary>A named value as its readers see it. A new listener is not told the current value.</summary>
public interface IObserverLite<T>
{
    event Action<T> Update;

    string Uid { get; }
    T Value { get; }
}
