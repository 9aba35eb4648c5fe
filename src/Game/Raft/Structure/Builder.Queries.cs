using Driftwake.Shell.Save;

namespace Driftwake.Raft.Structure;

// What others ask about the raft.
public sealed partial class Builder
{
    /// <summary>Metres between the farthest piece and the shark's round.</summary>
    private const float SharkClearance = 6;

    private const float HalfCell = 0.5f;

    private static readonly Vector3 NoFreePlace = new(0, 3, 0);

    private float _recommendedRadiusForShark;
    private float _raftSizeByCoordX;
    private float _raftSizeByCoordZ;

    public ConstructionInstance? Find(string uid) => _instances.GetValueOrDefault(uid);

    public List<ConstructionInstance> GetConstructions() => [.. _instances.Values];

    public ConstructionInstance? GetFirst(string name) =>
        _instances.Values.FirstOrDefault(piece => piece.Element.Contains(name));

    /// <summary>The construction uid of every piece, repeats included.</summary>
    public List<string> GetBuildedItems() => [.. _instances.Values.Select(piece => piece.Element)];

    public bool IsBuild(string uid, int amount) => _instances.Values.Count(piece => piece.Element == uid) >= amount;

    public int CountGround() => _instances.Values.Count(IsGround);

    /// <summary>In the sandbox, this asks about the main game's raft.</summary>
    public bool IsItemAlreadyBuilded(string element) =>
        SaveGameManager.SandboxEnabled ? IsItemInNormalModeBuilded(element) : IsBuild(element, 1);

    /// <summary>The position of the first piece of one placement that has a slot of the other free.</summary>
    public Vector3 GetFreeSectionAir(Air place, Air freePlace)
    {
        foreach (var section in _building.GetSectionsByAir(place))
        foreach (var slot in GetChilds(section, ConstructionOf(section).SectionType) ?? [])
            if (slot.Orientation == freePlace && _building.IsEmpty(slot, out _))
                return section.Position;
        return NoFreePlace;
    }

    public float MostDistantConstruction() => Farthest(static view => view.Position.Length());

    /// <summary>How far the floors reach from the origin along "x" or "z".</summary>
    public float MostDistantCoord(string coord)
    {
        var axis = coord switch
        {
            "x" => Vector3.Right,
            "z" => Vector3.Forward,
            _ => Vector3.Zero,
        };
        return Farthest(view => view.Layer == Layers.Foundation ? MathF.Abs(Vector3.Dot(view.Position, axis)) : 0)
            + HalfCell;
    }

    public float GetRaftLengthByCoordX() =>
        _raftSizeByCoordX == 0 ? _raftSizeByCoordX = MostDistantCoord("x") : _raftSizeByCoordX;

    public float GetRaftLengthByCoordZ() =>
        _raftSizeByCoordZ == 0 ? _raftSizeByCoordZ = MostDistantCoord("z") : _raftSizeByCoordZ;

    /// <summary>The radius of the shark's round. Like the lengths, it is only measured when a piece is placed.</summary>
    public float GetRecommenedDistance() => MathF.Max(_recommendedRadiusForShark, SharkClearance);

    private bool IsGround(ConstructionInstance piece) =>
        ConstructionOf(piece.Section).SectionType == SectionType.Ground;

    private void Measure()
    {
        _recommendedRadiusForShark = MostDistantConstruction() + SharkClearance;
        (_raftSizeByCoordX, _raftSizeByCoordZ) = (MostDistantCoord("x"), MostDistantCoord("z"));
    }

    private float Farthest(Func<SceneObject, float> distance)
    {
        var farthest = 0f;
        foreach (var piece in _instances.Values)
            farthest = MathF.Max(farthest, distance(piece.SceneObject));
        return farthest;
    }
}
