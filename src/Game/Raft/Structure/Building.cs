/*
 * Keeps the sections of the raft in one list per Z level, so that a lookup scans just the level it
 * asks about. Both IsEmpty overloads and IsGroundConnected end in the same scan, which matches by
 * SectionChild.CompareTo. Add and Remove change the lists and raise Revision, by which a caller
 * can tell that an earlier answer may be stale.
 */
using System.Diagnostics.CodeAnalysis;

namespace Driftwake.Raft.Structure;

/// <summary>Which slots of the grid are taken. A piece that is held for a move is not in it.</summary>
public sealed class Building(Coordinates coordinates)
{
    /// <summary>
    /// Floors that share an edge lie two grid steps apart in X or Y, so a floor at X 4 has
    /// neighbours at X 2 and 6.
    /// </summary>
    private static readonly Location[] Neighbours = [new(2, 0, 0), new(-2, 0, 0), new(0, 2, 0), new(0, -2, 0)];

    private readonly OrderedDictionary<int, List<Section>> _sections = [];
    private readonly Signal<Section> _added = new();

    /// <summary>Goes up whenever a slot is taken or freed.</summary>
    public int Revision { get; private set; }

    private IEnumerable<Section> All => _sections.Values.SelectMany(level => level);

    /// <summary>
    /// Does not check the slot, so two sections can share one if the caller has not asked IsEmpty
    /// first.
    /// </summary>
    public void Add(Section section)
    {
        if (!_sections.TryGetValue(section.Z, out var level))
            _sections[section.Z] = level = [];
        level.Add(section);
        Revision++;
    }

    public Section Add(Section section, bool notify)
    {
        Add(section);
        if (notify)
            _added.Fire(section);
        return section;
    }

    public void Remove(Section section)
    {
        // Z picks the list, so it must still be what it was when the section was added.
        _sections.GetValueOrDefault(section.Z)?.Remove(section);
        Revision++;
    }

    /// <summary>Nothing below the water line is free.</summary>
    public bool IsEmpty(Vector3 position, Air orientation) =>
        coordinates.ToGrid(position) is { Z: >= 0 } location && IsEmpty(new SectionChild(location, orientation), out _);

    public bool IsEmpty(SectionChild child, [NotNullWhen(false)] out Section? section)
    {
        section = null;
        if (_sections.TryGetValue(child.Z, out var level))
            for (var i = 0; section is null && i < level.Count; i++)
                if (child.CompareTo(level[i]))
                    section = level[i];
        return section is null;
    }

    /// <summary>Whether a floor there would share an edge with another.</summary>
    public bool IsGroundConnected(Location local, Air orientation)
    {
        if (orientation == Air.Ground)
            foreach (var step in Neighbours)
                if (!IsEmpty(new SectionChild(local + step, Air.Ground), out _))
                    return true;
        return false;
    }

    /// <summary>
    /// The result is a new array, so the caller may add or remove sections while going through it.
    /// </summary>
    public Section[] GetSectionsByAir(Air air) => [.. All.Where(section => section.Orientation == air)];

    public void Listen(Action<Section> onAdd) => _added.Listen(onAdd);

    public void Unlisten(Action<Section> onAdd) => _added.Unlisten(onAdd);

    public void DebugConstructions()
    {
        foreach (var section in All)
            Log.Info($"x: {section.X} y: {section.Y} z: {section.Z} element: {section.Element}");
    }
}
