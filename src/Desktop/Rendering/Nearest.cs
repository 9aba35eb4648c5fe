namespace Desktop.Rendering;

/// <summary>Keeps the nearest few of many things, as many as the shaders' lists have room for.</summary>
internal sealed class Nearest<T>
{
    private readonly List<(T Item, float Distance)> _kept = [];

    public int Count => _kept.Count;

    public T this[int index] => _kept[index].Item;

    public void Clear() => _kept.Clear();

    public void Offer(T item, float distance)
    {
        var place = _kept.Count;
        while (place > 0 && _kept[place - 1].Distance > distance)
            place--;
        _kept.Insert(place, (item, distance));
        if (_kept.Count > FrameValues.ListLength)
            _kept.RemoveAt(_kept.Count - 1);
    }
}
