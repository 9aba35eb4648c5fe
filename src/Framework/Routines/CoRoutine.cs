using System.Collections;
using System.Reflection;

namespace Brimora.Routines;

/// <summary>Drives a routine by hand, one step a call. A routine that it yields runs to its end first.</summary>
public sealed class CoRoutine(IEnumerator routine)
{
    private const string AssertText = "Assert hit in CoRoutine!";

    private readonly Stack<IEnumerator> _running = new([routine]);
    private readonly List<IEnumerator> _ended = [];
    private object? _returnValue;

    public bool IsDone => _running.Count == 0;

    /// <summary>The last thing that the outermost routine yielded.</summary>
    public object? ReturnValue
    {
        get
        {
            Assert(IsDone);
            return _returnValue;
        }
    }

    public static void Assert(bool condition, string? message = null)
    {
        if (!condition)
            throw new AssertException(message is null ? AssertText : $"{AssertText} {message}");
    }

    /// <returns>Whether anything is left to run.</returns>
    public bool Pump()
    {
        Assert(!IsDone);
        var top = _running.Peek();
        if (!Advance(top))
            _ended.Add(_running.Pop());

        // An ended routine still shows its last value. When that is a routine, it goes on the stack once more,
        // so that the result is what that routine yielded last rather than the routine itself.
        if (top.Current is IEnumerator inner)
            _running.Push(inner);
        if (IsDone)
            _returnValue = top.Current;
        return !IsDone;
    }

    // The compiler keeps the object whose method made an iterator in a field of this name.
    private static Type? OwnerOf(IEnumerator routine) =>
        routine
            .GetType()
            .GetField("<>4__this", BindingFlags.Instance | BindingFlags.Public)
            ?.GetValue(routine)
            ?.GetType();

    private bool Advance(IEnumerator top)
    {
        try
        {
            return top.MoveNext();
        }
        catch (Exception failure) when (OwnerTrace() is [_, ..] trace)
        {
            throw failure is CoRoutineException nested
                ? new CoRoutineException([.. trace, .. nested.ObjectTrace], nested.InnerException!)
                : new CoRoutineException(trace, failure);
        }
    }

    private List<Type> OwnerTrace()
    {
        List<Type> owners = [];
        foreach (var owner in _ended.Concat(_running).Select(OwnerOf).OfType<Type>())
            if (owner != owners.LastOrDefault())
                owners.Add(owner);
        owners.Reverse();
        return owners;
    }

    public sealed class AssertException(string message) : Exception(message);

    public sealed class TimeoutException : Exception;

    /// <summary>An error inside a routine, with the types of the objects that were running it.</summary>
    public sealed class CoRoutineException(List<Type> objTrace, Exception innerException)
        : Exception(
            $"Coroutine Object Trace: {string.Join(" -> ", objTrace.Select(type => type.Name))}\n",
            innerException
        )
    {
        public List<Type> ObjectTrace => objTrace;
    }
}
