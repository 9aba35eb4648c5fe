/*
 * Models a place on the sea map as a uid, an open flag and a visit count, with the counting shared
 * by anchors, regions and islands. Unlock only ever opens a place, and visits count only while it
 * is open.
 */
namespace Driftwake.Islands.Voyage;

public interface IVisit
{
    /// <summary>Counts the visit, unless the place is closed.</summary>
    bool Visit();
}

public interface IPlace : IVisit
{
    bool Open { get; }

    void Unlock();
}

public abstract class PlaceBase(bool open, int visitCount) : IPlace
{
    [Saved]
    private bool _open = open;

    [Saved]
    private int _visitCount = visitCount;

    public bool Open => _open;
    public int VisitCount => _visitCount;

    public void Unlock() => _open = true;

    public bool Visit()
    {
        if (_open)
            _visitCount++;
        return _open;
    }
}

public class Place<T>(T uid, bool open, int visitCount) : PlaceBase(open, visitCount)
{
    [Saved]
    private readonly T _uid = uid;

    public T Uid => _uid;

    /// <summary>
    /// Anchor 3, open and visited twice, reads "3.True.2; ".
    /// </summary>
    public override string ToString() => $"{_uid}.{Open}.{VisitCount}; ";
}

/// <summary>An anchor or a region.</summary>
public sealed class PlaceInt(int uid, bool open, int visitCount) : Place<int>(uid, open, visitCount);

/// <summary>An island.</summary>
public sealed class PlaceIndex(Index uid, bool open, int visitCount) : Place<Index>(uid, open, visitCount);
