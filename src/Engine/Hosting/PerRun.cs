namespace Engine.Hosting;

/// <summary>
/// Holds a static value for one run of the game. Every mutable static lives in one of these, so that a restart inside
/// a test forgets as much as a restart of the process.
/// </summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    private int _run = -1;
    private T _value = default!;

    public ref T Value
    {
        get
        {
            if (_run != Host.RunNumber)
            {
                _value = initial is null ? default! : initial();
                _run = Host.RunNumber;
            }
            return ref _value;
        }
    }
}
