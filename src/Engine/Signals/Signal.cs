/*
 * Each arity of signal hands its arguments, as one value, and a static callback that captures
 * nothing to the listener list kept by the base class.
 */
namespace Engine.Signals;

public class Signal : SignalBase<Action>
{
    /// <summary>
    /// With no arguments to pass on, an empty tuple fills the place of the value. The cast holds
    /// because Listen takes only this signal's delegate type.
    /// </summary>
    public void Fire() => Listeners.Deliver(default(ValueTuple), static (listener, _) => ((Action)listener)());
}

public class Signal<T> : SignalBase<Action<T>>
{
    public void Fire(T value) => Listeners.Deliver(value, static (listener, p) => ((Action<T>)listener)(p));
}

public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    /// <summary>
    /// The callback unpacks the pair, so Fire(3, 4) ends in listener(3, 4).
    /// </summary>
    public void Fire(T1 a, T2 b) =>
        Listeners.Deliver((a, b), static (listener, p) => ((Action<T1, T2>)listener)(p.a, p.b));
}

public class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Fire(T1 a, T2 b, T3 c) =>
        Listeners.Deliver((a, b, c), static (listener, p) => ((Action<T1, T2, T3>)listener)(p.a, p.b, p.c));
}

public class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    public void Fire(T1 a, T2 b, T3 c, T4 d) =>
        Listeners.Deliver((a, b, c, d), static (listener, p) => ((Action<T1, T2, T3, T4>)listener)(p.a, p.b, p.c, p.d));
}
