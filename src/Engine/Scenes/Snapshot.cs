using System.Buffers;

namespace Engine.Scenes;

/// <summary>A borrowed copy of a list, for walking it while callbacks change the original. Allocates nothing.</summary>
public readonly ref struct Snapshot<T>
{
    private readonly T[] _buffer;
    private readonly int _count;

    public Snapshot(List<T> list)
    {
        _count = list.Count;
        _buffer = ArrayPool<T>.Shared.Rent(_count);
        list.CopyTo(_buffer);
    }

    public ReadOnlySpan<T> Items => _buffer.AsSpan(0, _count);

    public void Dispose() => ArrayPool<T>.Shared.Return(_buffer, clearArray: true);
}
